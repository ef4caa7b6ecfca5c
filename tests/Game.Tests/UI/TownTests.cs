/*
 * Covers the town: unlocking and raising barracks and the hall, refreshing heroes, the refill
 * countdowns and the inventory. A test prepares an account, taps a Building tile and works through
 * the popup it opens; raising something asks for confirmation, shows a splash and then returns to
 * the building's popup, now with the new level. TapThrough closes such splashes, and Tile reads
 * the building on the home screen behind the popups. Results are compared with TownService, with
 * the texts shown and with the recorded calls.
 */
using Code.Lib.Enums;
using Code.Services.Economy;
using Code.Services.Town;
using Code.Services.Town.Library;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Objects;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class TownTests
{
    private static TownService Town => TownService.Instance;

    [Fact]
    public void ABarracksIsUpgradedOnceAfterAConfirmation()
    {
        using var player = Player.AtHome(account => account.EarnGlory(100));
        player.Tap<Building>("warrior");
        player.Look("barracks");

        player.Tap("Upgrade");
        Assert.Contains("Do you want to upgrade Warrior Barracks to 2?", player.View.Texts());
        // The second tap must not start another upgrade, as the single upgrade call at the end
        // confirms.
        player.DoubleTap(player.View.FindButton("Upgrade"));

        // The list is compared as a whole, so an extra, missing or reordered text on the splash
        // fails the test.
        Assert.Equal(
            [
                "LEVEL UP!",
                "Warrior Barracks has been upgraded to Level 2.\n\nYou will now receive Level 2 heroes here.",
                "Tap anywhere to close.",
            ],
            player.WaitFor<BuildingLevelupPopup>().Texts());
        player.Look("level-up-barracks");
        TapThrough(player, player.View.Find<Label>("messageLabel"));

        // The popup behind the splash must show the new level without being opened again.
        Assert.Contains("Level 2", player.WaitFor<BarracksBuildingPopup>().Texts());
        Assert.Single(player.Session.Wire.CallsTo("/upgrade/"));
    }

    [Fact]
    public void ALockedBarracksAsksForItsPriceOrItsHall()
    {
        using var player = Player.AtHome();
        player.Tap<Building>("cleric");
        Assert.Contains("Upgrade Gladiator's Hall to Level 2 to unlock.", player.View.Texts());
        // While the hall is too low there is no unlock button at all. The hunter's building below
        // does offer one, and there the lack of money is reported after the tap.
        Assert.Null(player.WaitFor<BarracksBuildingPopup>().GetUnlockButton());
        player.Look("barracks-out-of-reach");
        player.Close();

        player.Tap<Building>("hunter");
        player.Look("barracks-locked");
        player.Tap("Unlock");
        player.WaitFor<InsufficientResourcePopup>();
    }

    [Fact]
    public void ABarracksCannotOutgrowTheHall()
    {
        // Level 4 is as far as the Warrior barracks can go here until the hall reaches level 1.
        using var player = Player.AtHome(account => account.RaiseBarracks(AdventurerClass.Warrior, 4));
        // The tile must not carry the icon that the hall gains once nothing stands in the way of
        // raising it.
        Assert.Empty(Tile(player, "warrior").FindAll<PictoIcon>("i64"));
        player.Tap<Building>("warrior");
        player.Look("barracks-capped");

        Assert.Contains("Upgrade Gladiator's Hall to Level 1 to upgrade.", player.View.Texts());
        // Refreshing stays possible at the cap, so it has to be the only button left.
        Assert.Equal("Refresh", Assert.Single(player.View.FindAll<ActionButton>()).Texts()[0]);
    }

    [Fact]
    public void EveryBarracksCanBeUnlockedAndUpgraded()
    {
        using var player = Player.AtHome(account =>
        {
            // The hall and the glory are set high enough for each class in the loop to be unlocked
            // or upgraded.
            account.RaiseHall(6);
            account.EarnGlory(30_000);
        });

        // GetValues sorts by numeric value and the range drops the first entry, so this loop
        // relies on None being the lowest value.
        foreach (var heroClass in Enum.GetValues<AdventurerClass>()[1..])
        {
            int level = Town.GetBarracksLevel(heroClass);
            // Level 0 means locked, which decides the caption. The same caption stands on the
            // building and on the confirmation, hence the two taps. A locked building must show
            // "1" on its tile afterwards, and one at level 1 must show "2".
            string action = level == 0 ? "Unlock" : "Upgrade";
            player.Tap<Building>(heroClass.StyleClass());
            player.Tap(action);
            player.Tap(action);
            TapThrough(player, player.WaitFor<BuildingLevelupPopup>());
            player.Look($"barracks-{heroClass.StyleClass()}");
            player.Close();

            Assert.Equal($"{level + 1}", Tile(player, heroClass.StyleClass()).Texts()[0]);
        }

        player.Look("home-grown");
        player.Tap<Building>("townhall");
        player.Look("town-hall-grown");
    }

    [Fact]
    public void AFullInventoryScrollsAndKeepsItsPlaceBehindAPopup()
    {
        // Earning this much glory has to leave enough cards for the list to scroll, which the
        // offset check at the end confirms.
        using var player = Player.AtHome(account => account.EarnGlory(30_000));
        player.Tap<IconButton>("inventory");
        player.Look("inventory-full");
        var list = player.View.Find<ScrollablePanel>().Find<ScrollView>();
        var last = list.FindAll<CardButton>()[^1];
        player.Host.ScrollIntoView(last);
        player.Look("inventory-end");
        float offset = list.ScrollOffset;

        player.Tap(last);
        player.Close();

        // Without this line two offsets of zero would pass as a kept place.
        Assert.True(offset > 0);
        Assert.Equal(offset, list.ScrollOffset);
    }

    [Fact]
    public void GemsReplaceTheWaitingHeroes()
    {
        using var player = Player.AtHome();
        // The ids are copied into an array, so they still describe the old heroes after the
        // refresh.
        string[] before = [.. Town.GetBarracks(AdventurerClass.Warrior)!.Heroes!.Keys];
        player.Tap<Building>("warrior");
        player.Tap("Refresh");
        Assert.Contains("Do you want to refresh your Warrior Barracks?", player.View.Texts());
        player.DoubleTap(player.View.FindButton("Refresh"));
        Assert.Single(player.Session.Wire.CallsTo("/refresh/"));
        player.Tap<HeroHeadButton>();

        // The first entry of the barracks must belong to the head tapped above, so the popup and
        // the service have to agree on the order.
        var (id, hero) = Town.GetBarracks(AdventurerClass.Warrior)!.Heroes!.First();
        Assert.DoesNotContain(id, before);
        Assert.Equal(hero.Name, player.WaitFor<HeroInfoPopup>().Title.Text);
    }

    [Fact]
    public void ARefillThatArrivesBehindAnotherPopupIsShownAfterwards()
    {
        using var player = Player.AtHome(account => account.Recruit(deckSize: 2));
        player.Tap<Building>("warrior");
        Assert.Contains("2/3", player.View.Texts());
        player.Tap<HeroHeadButton>();
        // The refill falls due while the hero's popup covers the barracks. After that popup
        // closes, the barracks must show three heroes and "Full" instead of the state it was left
        // in.
        player.Host.WallClock.Advance(TimeSpan.FromMinutes(1));
        player.Host.Run(2);
        player.Close();

        Assert.Contains("Full", player.View.Texts());
        Assert.Equal(3, player.View.FindAll<HeroHeadButton>().Count);
    }

    /// <summary>
    /// Unlike the shop's countdown, this one keeps zero units, so 59 gives "0h 0m 59s". Hours run
    /// past a day: 100,000 is 27 × 3600 + 46 × 60 + 40. A due refill reads "Refreshing...", while a
    /// barracks without room reads "Full" whatever the time.
    /// </summary>
    [Theory]
    [InlineData(1, 3725, "1h 2m 5s")]
    [InlineData(1, 59, "0h 0m 59s")]
    [InlineData(1, 100_000, "27h 46m 40s")]
    [InlineData(1, 0, "Refreshing...")]
    [InlineData(0, 59, "Full")]
    public void TheCountdownTellsTheTimeToTheRefill(int capacity, int secondsAhead, string expected)
    {
        using var host = new HeadlessHost();
        var barracks = new Barracks { Capacity = capacity, RefreshesAt = (int)Clock.UtcNow.ToUnixTimeSeconds() + secondsAhead };

        Assert.Equal(expected, BarracksTexts.Countdown(barracks));
    }

    [Fact]
    public void CountdownsRunOnlyWhileTheyAreShown()
    {
        using var player = Player.AtHome(account => account.Recruit(deckSize: 2));
        // Noted before the popup opens, so that the equal count at the end proves that the
        // countdown objects were removed with the views.
        int objects = Scene.Current.ObjectCount;
        player.Tap<Building>("warrior");
        // The same refill is counted down in two places, on the tile and in the popup's header,
        // and both have to run.
        Label[] countdowns =
            [Tile(player, "warrior").Children.OfType<Label>().Single(), player.View.Find<Element>("headerBox").Find<Label>()];
        // The texts are copied now because the labels change while the game runs.
        string[] before = [.. countdowns.Select(label => label.Text)];

        // Long enough for each label to change, and neither may still show one of the starting
        // texts.
        player.Host.Run(2.5);
        Assert.All(countdowns, label => Assert.DoesNotContain(label.Text, before));

        player.Close();
        player.Tap("Home");
        Assert.Equal(objects, Scene.Current.ObjectCount);
        player.Look("home-refilling");
    }

    [Fact]
    public void TheHallListsWhatItLacksAndIsMarkedOnceNothingIs()
    {
        // Everything but the Hunter level is provided, so exactly one requirement stays open.
        using var player = Player.AtHome(account =>
        {
            account.RaiseBarracks(AdventurerClass.Warrior, 3);
            account.RaiseBarracks(AdventurerClass.Hunter, 1);
            account.EarnGlory(1000);
        });
        Assert.Empty(Tile(player, "townhall").FindAll<PictoIcon>("i64"));
        player.Tap<Building>("townhall");
        player.Look("town-hall-requirements");
        Assert.Equal("Upgrade Hunter Lodge to Level 2", Assert.Single(player.View.FindAll<Label>("negative")).Text);
        // While something is lacking, the popup offers no button for raising the hall.
        Assert.Empty(player.View.FindAll<ActionButton>());

        // The upgrade goes straight to the service while the hall's popup is open, so the tile has
        // to mark itself without a tap.
        player.Host.Await(Town.UpgradeBarracks(AdventurerClass.Hunter));

        Assert.Single(Tile(player, "townhall").FindAll<PictoIcon>("i64"));
    }

    /// <summary>
    /// At level 0 the hall is unlocked and the run starts in the tutorial; from level 1 the
    /// starting dungeon carries the hall's level. After the raise it must read level + 1, so "1" in
    /// the first row and "2" in the second.
    /// </summary>
    [Theory]
    [InlineData(0, "Unlock", "Tutorial", "Do you want to unlock your Gladiator's Hall?", "has been unlocked!")]
    [InlineData(1, "Upgrade", "1", "Do you want to upgrade your Gladiator's Hall to Level 2?", "has been upgraded to 2.")]
    public void RaisingTheHallRewardsAndAdvancesTheRun(int level, string action, string dungeon, string question, string message)
    {
        using var player = Player.AtHome(account =>
        {
            account.RaiseHall(level);
            account.PrepareNextHall();
        });
        player.Tap<Building>("townhall");
        Assert.Contains($"Current Starting Dungeon: {dungeon}", player.View.Texts());
        player.Look($"town-hall-{level}");
        player.Tap(action);
        Assert.Contains(question, player.View.Texts());
        player.DoubleTap(player.View.FindButton(action));

        Assert.Contains(message, player.WaitFor<BuildingLevelupPopup>().Find<Label>("messageLabel").Text);
        player.Look($"level-up-hall-{level + 1}");
        // Even a tap on a reward must reach the backdrop and close the splash.
        TapThrough(player, player.View.FindAll<LootedCurrency>()[0]);

        Assert.Contains($"Current Starting Dungeon: {level + 1}", player.WaitFor<TownHallBuildingPopup>().Texts());
        // Raising the hall also advances the adventure, and despite the double tap that may happen
        // once only.
        Assert.Single(player.Session.Wire.CallsTo("/adventure/advance/"));
    }

    [Fact]
    public void AFailedUpgradeEndsInTheErrorViewWithoutASplash()
    {
        using var player = Player.AtHome(account => account.EarnGlory(100));
        // Calls to the upgrade address fail until the end of the test, when the outage is
        // disposed.
        using var outage = player.Session.Wire.Fail("/upgrade/");
        player.Tap<Building>("warrior");
        player.Tap("Upgrade");
        player.Tap("Upgrade");

        Assert.NotNull(player.ErrorView);
        // The barracks popup must still be the one on top, which shows that no level-up splash was
        // opened.
        Assert.IsType<BarracksBuildingPopup>(player.Popup);
        player.Host.Log.Errors.Clear();
    }

    [Fact]
    public void TheInventoryHoldsOnlyCurrenciesThatHaveNoCounter()
    {
        using var player = Player.AtHome();
        player.Tap<IconButton>("inventory");
        player.Look("inventory-empty");

        // Currency 4 has an amount but must not be listed, and 5 is given no amount. Only 6 passes
        // both conditions, so "x7" is the single entry.
        EconomyService.Instance.UpdateWallet(new()
        {
            Currencies = [new() { CurrencyId = 4, Amount = 9 }, new() { CurrencyId = 5 }, new() { CurrencyId = 6, Amount = 7 }],
        });

        Assert.Equal(["x7"], Assert.Single(player.View.FindAll<LootedCurrency>()).Texts());
    }

    /// <summary>
    /// Searches the modal and not the current view, so the tile is found even while a popup lies
    /// over it. It throws if no modal is showing.
    /// </summary>
    private static Building Tile(Player player, string styleClass) => player.Modal!.Find<Building>(styleClass);

    /// <summary>Taps the middle of something that lets the pointer through.</summary>
    private static void TapThrough(Player player, Element element)
    {
        // After the tap the game settles without a check that the popups are gone, because the
        // building's own popup may appear behind the splash.
        player.Host.TapAt(element.WorldBound.Center);
        player.Settle();
    }
}
