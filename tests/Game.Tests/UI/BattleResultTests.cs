/*
 * Checks the screen that follows a battle: its texts, trophies, loot and button, and where the
 * button leads. The tests reach it in three ways: by letting a battle run its course, by having
 * Player.Decide settle one, or through Show, which opens the screen with made-up rewards and no
 * battle at all. A lost campaign battle passes through the purgatory first, so its fallen must be
 * converted before the result appears. The memory test instead follows two whole battles and
 * records what is still alive when the host offers memory.
 */
using System.Runtime.CompilerServices;
using Code.Battle.Heroes;
using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Economy;
using Code.Services.Orvendel;
using Code.Tests.Battles;
using Code.UI;
using Code.UI.Components;
using Code.UI.Components.Buttons;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class BattleResultTests
{
    [Fact]
    public void AWonRunBattleShowsItsLootAndTheRunGoesOn()
    {
        using var player = Player.InFirstBattle();
        var result = player.WaitFor<BattleResultModal>(limit: 90);
        Assert.Equal(5, result.FindAll<EquipmentButton>().Count);
        Assert.Contains("VICTORY", result.Texts());
        player.Look("result-victory");

        player.Tap<EquipmentButton>();
        player.WaitFor<EquipmentInfoPopup>();
        player.Close();
        // The rectangle is read before the tap, while the button is still on the screen, to be
        // compared with the play button that comes after it.
        var collect = result.GetCollectButton().WorldBound;
        player.Tap("Collect");

        // The second half of a double tap must not start the next battle, which sells the loot.
        var play = player.WaitFor<BattleModal>().GetPlayButton()!.WorldBound;
        Assert.False(collect.Overlaps(play));
    }

    [Fact]
    public void ALostRunBuriesItsFallenThenShowsTheGloryAndLeadsHome()
    {
        using var player = Player.AtHome();
        player.Decide(BattleType.Campaign, win: false);
        // The result waits behind the purgatory, so the fallen hero has to be converted before it
        // can appear.
        player.Tap("Convert to Glory");

        var result = player.WaitFor<BattleResultModal>();
        Assert.Equal(["DEFEAT", "Your party's remaining gold is converted to glory."], result.Texts()[..2]);
        Assert.True(result.GetGlory()!.IsShown);
        player.Look("result-defeat");
        player.Tap(result.GetCollectButton());
        Assert.True(player.WaitFor<MenuModal>().GetBattleButton()!.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATowerBattleLeadsBackToTheCampaigns(bool win)
    {
        // Both decks are filled in advance, since a tower battle, unlike a campaign battle, is not
        // fought by the run's own party alone.
        using var player = Player.AtHome(past => past.FillBothDecks());
        player.Decide(BattleType.FactionTower, win);

        var result = player.WaitFor<BattleResultModal>();
        Assert.Equal(!win, result.Texts().Contains("You have been defeated."));
        player.Look(win ? "result-tower-won" : "result-tower-lost");
        // The label depends on the outcome: a won tower has loot to collect, while a lost one has
        // none and only asks for an "Okay".
        player.Tap(win ? "Collect" : "Okay");
        player.WaitFor<FactionCampaignModal>();
    }

    [Fact]
    public void DuelsShowTheTrophiesThatChangedHandsAndLeadBackToTheHall()
    {
        using var player = Player.AtHome(past => past.FillBothDecks());
        // The duels share one player, so each starts from the trophies that the one before it
        // left.
        foreach (bool win in (bool[])[true, true, false])
        {
            // The service's total is read on both sides of the duel, and the difference is what
            // the screen must report. The message gives the size without a sign, as "You lost "
            // already tells the direction, while the trophy box shows the new total.
            int before = OrvendelService.Instance.GetOrvendel().Trophies;
            player.Decide(BattleType.PvP, win);
            int after = OrvendelService.Instance.GetOrvendel().Trophies;

            var result = player.WaitFor<BattleResultModal>();
            string[] sentence = [win ? "You won " : "You lost ", $"{Math.Abs(after - before)}", "."];
            Assert.Equal(sentence, result.Find<Element>("pvpMessage").Texts());
            Assert.Equal([$"{after}"], result.Find<Element>("trophyBox").Texts());
            player.Look(win ? "result-duel-won" : "result-duel-lost");
            player.Tap(result.GetCollectButton());
            Assert.True(player.WaitFor<MenuModal>().GetCampaignButton()!.IsShown);
        }
    }

    [Fact]
    public void OddRewardsAreShownSoundly()
    {
        using var player = Player.AtHome();
        var noGlory = new CurrencyRecord { CurrencyId = EconomyService.GloryCurrencyId, Amount = 0 };
        (bool Won, BattleType Type, Rewards? Rewards, string? Trophies, string Button)[] cases =
        [
            (true, BattleType.PvP, null, "0", "Okay"),
            (false, BattleType.PvP, new() { Trophy = [25] }, "0", "Okay"),
            (false, BattleType.PvP, new() { Trophy = [25, -18] }, "18", "Okay"),
            (true, BattleType.PvP, new() { Trophy = [25, 18], Potion = [new() { PotionId = 1, Amount = 2 }] }, "25", "Collect"),

            // A party that had spent all its gold leaves no glory, and nothing to collect.
            (false, BattleType.Campaign, new() { Currency = [noGlory] }, null, "Okay"),
        ];
        // The first trophy entry is the winner's and the second the loser's, shown without its
        // sign: [25, -18] reads "18" after a loss, and [25, 18] reads "25" after a win. With no
        // rewards, or with [25] alone after a loss, the duel shows "0". "Collect" appears only
        // where there is loot, such as the two potions.
        foreach (var (won, type, rewards, trophies, button) in cases)
        {
            var result = Show(player, won, type, rewards);
            // A screen without trophies, like the campaign's, has no such label and gives null;
            // SingleOrDefault would throw if the change were shown twice.
            Assert.Equal(trophies, result.FindAll<Label>(won ? "positive" : "negative").SingleOrDefault()?.Text);
            Assert.Equal([button], result.GetCollectButton().Texts());
            Assert.Equal(button == "Collect", result.FindAll<LootGrid>() is not []);
            Assert.Null(result.GetGlory());
        }
    }

    [Fact]
    public void AHoardScrollsAndLeavesTheButtonClear()
    {
        using var player = Player.AtHome();
        // One currency and nineteen different potions make twenty stacks, more than the loot area
        // can show at once.
        var result = Show(player, won: true, BattleType.PvP, new Rewards
        {
            Trophy = [25, 18],
            Currency = [new CurrencyRecord { CurrencyId = EconomyService.GloryCurrencyId, Amount = 1234567 }],
            Potion = [.. Enumerable.Range(1, 19).Select(id => new PotionStack { PotionId = id, Amount = id })],
        });
        player.Look("result-hoard");
        var loot = result.Find<ScrollView>();
        // A positive offset means that the loot overflows and can be scrolled. The second half
        // keeps the bottom of the scroll area above the top of the button.
        Assert.True(loot.MaxScrollOffset > 0 && loot.WorldBound.Bottom < result.GetCollectButton().WorldBound.Y);
    }

    /// <summary>
    /// Where memory is offered the window collects, and whatever is still reachable survives. The battle's screen must be gone
    /// by then, though the mouse clicked on it and stayed there. Each case is followed by a duel, to show one offer a battle.
    /// </summary>
    [Theory]
    [InlineData(BattleType.Campaign, true, "BattleResultModal")]
    [InlineData(BattleType.Campaign, false, "PurgatoryHeroModal")]
    [InlineData(BattleType.FactionTower, false, "BattleResultModal")]
    [InlineData(BattleType.PvP, false, "BattleResultModal")]
    public void MemoryIsOfferedOnceABattleWhenItsScreenHasGone(BattleType type, bool win, string first)
    {
        using var player = Player.AtHome(past =>
        {
            // Below this level a click on the speed button opens the locked notice instead of
            // working the button.
            past.RaiseHall(InBattleModal.BattleSpeedUnlockLevel);
            past.FillBothDecks();
        });
        // The handler below captures the variable and not its value, so each offer looks at the
        // screen of the battle entered last.
        WeakReference battleScreen = null!;
        List<string> offers = [];
        player.Host.MemoryOffered += () =>
        {
            // A weak reference goes dead only once a collection has run, so without this the
            // screen could count as kept when nothing holds it.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            string screen = battleScreen.IsAlive ? "kept" : "gone";
            offers.Add($"{player.Modal?.GetType().Name}, {Field.AllInScene<Hero>().Length} units, battle screen {screen}");
        };

        foreach (var (battleType, won) in ((BattleType, bool)[])[(type, win), (BattleType.PvP, true)])
        {
            battleScreen = EnterBattle(player, battleType, won);
            player.Host.RunUntil(() => player.Modal is not InBattleModal, limit: 120);
            // Only a lost campaign battle comes this way. Each tap converts one hero, and the two
            // seconds let that play out before the view is looked at again.
            while (player.View is PurgatoryHeroModal)
            {
                player.Tap("Convert to Glory");
                player.Host.Run(2);
            }

            var result = player.WaitFor<BattleResultModal>();
            player.Host.Run(1);
            player.Tap(result.GetCollectButton());
            player.Host.Run(1);
            player.Host.Await(UIManager.Instance.ShowModal(new MenuModal(MenuModal.Tab.Home)));
        }

        // Comparing the whole list also checks the count: two battles give two offers. After a
        // lost campaign the offer comes at the purgatory, and the result screen that follows must
        // not bring another.
        Assert.Equal(
            [$"{first}, 0 units, battle screen gone", "BattleResultModal, 0 units, battle screen gone"],
            offers);
    }

    /// <summary>Clicks the speed as a mouse would, and leaves no reference to the screen on the test's own stack.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference EnterBattle(Player player, BattleType type, bool win)
    {
        var screen = player.EnterBattle(type, Player.Certain(win));
        var point = player.Host.PointOn(screen.Find<ActionButton>("battle-speed"));
        player.Host.Runtime.Input.PointerDown(point);
        player.Host.Runtime.Input.PointerUp(point);
        // Only the weak reference leaves this method. Were it inlined, the strong local could live
        // on in the caller's frame and keep the screen alive.
        return new(screen);
    }

    /// <summary>
    /// Goes straight to the UI, so rewards can take shapes that no battle has to produce first.
    /// </summary>
    private static BattleResultModal Show(Player player, bool won, BattleType type, Rewards? rewards)
    {
        UIManager.Instance.ShowBattleResult(won, dungeonCleared: false, type, rewards);
        return player.WaitFor<BattleResultModal>();
    }
}
