/*
 * Plays through the Orvendel tab: its slots, the duels with their log and leaderboard, the
 * campaign towers and the slot chooser. InHall prepares an account with a given number of heroes
 * in the hall and opens the tab; WinFloors and FightDuels add past battles through the service
 * without showing them, and FightAndLeave sits through one on screen. Screens are checked against
 * the deck in OrvendelService, and the session's Wire records requests or stalls, fails and fakes
 * their replies. The hall has five battle slots and two for storage, and a battle needs a hero in
 * one of the five.
 */
using Code.Lib.Enums;
using Code.Services.Orvendel;
using Code.Services.Profile;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Modals;
using Code.UI.Objects;
using Code.UI.Popups;
using Code.Util;
using BattleLogItem = Code.UI.Objects.BattleLogItem;
using Duel = Code.Services.Orvendel.Library.BattleLogItem;
using OrvendelSlot = Code.Lib.Enums.OrvendelSlot;

namespace Code.Tests.UI;

public sealed class OrvendelTests
{
    private static OrvendelService Hall => OrvendelService.Instance;

    /// <summary>
    /// The deck has keys only for slots that hold a hero. Sorting them lets a test compare the
    /// whole occupation whatever the order of the moves.
    /// </summary>
    private static string[] Occupied => [.. Hall.GetDeck()!.Keys.Order()];

    [Fact]
    public void AHeroOfAFullHallOpensTheirPopup()
    {
        // Seven heroes take the five battle slots and both storage slots, so storage2 holds the
        // last one.
        using var player = InHall(heroes: 7);
        player.Look("hall");

        player.Tap<OrvendelSlotButton>("storage2");

        Assert.Equal(Hall.GetDeck()!["SlotStorage2"].Name, player.WaitFor<OrvendelDetailsPopup>().Title.Text);
    }

    /// <summary>
    /// With 0 the hall is empty; with 1 its only hero is put into storage. Both must count as
    /// having no fighter.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHallWithNobodyOutsideStorageStartsNoBattle(int stored)
    {
        using var player = InHall(stored);
        if (stored > 0)
        {
            // The service is called directly because the screen refuses to move the last fighter
            // into storage.
            player.Host.Await(Hall.Swap(OrvendelSlot.Slot1, OrvendelSlot.SlotStorage1));
        }

        player.Tap<OrvendelSlotButton>("first");
        Assert.Null(player.Popup);
        Assert.Contains("Battle Team Power: 0", player.View.Texts());
        player.Look($"hall-stored-{stored}");

        player.Tap("Duel");
        Assert.Contains("No recent battles.", player.View.Texts());
        player.Look("duels-empty");
        player.Tap("Attack");
        player.WaitFor<CannotEmptyOrvendelPopup>();
        player.Look("hall-empty-notice");
        player.Tap("OK");
        player.Close();

        player.Tap("Campaigns");
        player.Tap("Gladiators Campaign\nLevel 1");
        player.WaitFor<CannotEmptyOrvendelPopup>();
        // The refusal has to come before any request, for a duel as well as for a campaign.
        Assert.Empty(player.Session.Wire.CallsTo("/battle/"));
    }

    [Fact]
    public void HeroesAreMovedAndSwappedButTheLastFighterStays()
    {
        using var player = InHall(heroes: 2);
        string second = Hall.GetDeck()!["Slot2"].HeroId;
        player.Tap("edit");

        // A tap on the empty fifth slot picks nobody, and two taps on the first pick its hero and
        // put them down again, so no move is left open.
        TapSlots("fifth", "first", "first");
        Assert.False(player.View.Find<OrvendelDeckMovePanel>().IsMoving());

        TapSlots("second");
        player.Look("hall-move");
        // The first tap completes the move; the second lands on the slot that has just been filled
        // and must not pick its hero up again.
        player.DoubleTap(player.View.Find<OrvendelSlotButton>("storage1"));
        Assert.Equal(["Slot1", "SlotStorage1"], Occupied);
        Assert.Empty(player.View.FindAll<OrvendelSlotButton>("selected"));

        // Slot1 now holds the last fighter, so a move to the empty storage2 is refused. The hero
        // stays picked after the notice, which is why one tap on storage1 is then enough to ask
        // about a swap.
        TapSlots("first", "storage2");
        player.WaitFor<CannotEmptyOrvendelPopup>();
        player.Tap("OK");
        TapSlots("storage1");
        player.Tap("Cancel");
        // The one recorded call is the first move: neither the double tap, the notice nor Cancel
        // has sent another.
        Assert.Single(player.Session.Wire.CallsTo("/swap/"));

        // The pick outlasts Cancel too, so the same single tap brings the question back. After
        // Replace the second hero stands in Slot1 and the first in storage.
        TapSlots("storage1");
        player.Tap("Replace");
        Assert.Equal(second, Hall.GetDeck()!["Slot1"].HeroId);

        // The taps work in pairs: storage1 goes to the fourth slot, then the first to the third.
        // These targets are empty, so no question interrupts them.
        TapSlots("storage1", "fourth", "first", "third");
        Assert.Equal(["Slot3", "Slot4"], Occupied);
        player.Tap("Done");
        player.WaitFor<MenuModal>().Find<OrvendelTab>();

        void TapSlots(params string[] places) => Array.ForEach(places, place => player.Tap<OrvendelSlotButton>(place));
    }

    [Fact]
    public void WinningATowersLevelsUnlocksTheNextTower()
    {
        // Four wins are one short of what the Frost tower asks for; the fifth is won further down,
        // while the campaigns are on screen.
        using var player = InHall(heroes: 5, account => WinFloors(account.Host, 4));
        player.Tap("Campaigns");
        // Each panel carries its faction's name as a class. Single throws if a panel has none or
        // several, so this checks the classes along with the order.
        Assert.Equal(
            ["Gladiators", "Frost", "Orc", "Helios", "Dwarf", "Oasis", "Elf", "Undead"],
            player.View.FindAll<FactionTowerPanel>().Select(tower => Enum.GetNames<TowerFaction>().Single(tower.HasClass)));
        player.Tap("Beat Gladiators Campaign - Level 6 to unlock");
        Assert.Empty(player.Session.Wire.CallsTo("/unlock/"));

        WinFloors(player.Host, 1);
        player.Look("campaigns");
        player.DoubleTap(player.View.FindButton("Unlock Frost Campaign"));
        Assert.False(player.View.Find<FactionTowerPanel>("Frost").HasClass("locked"));
        player.Host.ScrollIntoView(player.View.Find<FactionTowerPanel>("Undead"));
        player.Look("campaigns-end");

        // Clearing the record makes the count below cover only this double tap, which has to start
        // one battle.
        player.Session.Wire.Calls.Clear();
        player.Host.ScrollIntoView(player.View.Find<FactionTowerPanel>("Frost"));
        player.DoubleTap(player.View.FindButton("Frost Campaign\nLevel 1"));
        Assert.Single(player.Session.Wire.CallsTo("/battle/"));
        FightAndLeave(player);
        // Leaving a tower battle leads back to the campaigns, and closing those leads to the hall.
        player.WaitFor<FactionCampaignModal>();
        player.Close();
        player.WaitFor<MenuModal>().Find<OrvendelTab>();
    }

    [Fact]
    public void ADuelIsFoughtAndLoggedAndItsRivalCanBeInspected()
    {
        using var player = InHall(heroes: 5);
        player.Tap("Duel");
        player.DoubleTap(player.View.FindButton("Attack"));
        Assert.Single(player.Session.Wire.CallsTo("/battle/pvp/"));
        FightAndLeave(player);

        player.WaitFor<MenuModal>();
        player.Tap("Duel");
        var duel = Assert.Single(Hall.GetOrvendel().BattleLog!);
        // The log stores only the rival's id, so the name expected in the row is fetched from the
        // profile service.
        string rival = player.Host.Await(ProfileService.Instance.GetProfiles([duel.DefenderId]))[0].Name;
        Assert.Equal(["YOU", rival, $"{duel.TrophyDelta}"], player.View.Find<BattleLogItem>().Texts());

        player.Tap<BattleLogItem>();
        Assert.Equal($"{rival}'s Orvendel Deck", player.WaitFor<ViewOrvendelDeckPopup>().Title.Text);
        player.Tap<OrvendelSlotButton>("first");
        player.WaitFor<OrvendelHeroInfoPopup>();
        player.Look("rival-hero");
    }

    [Fact]
    public void AFailedAttackEndsInTheErrorViewAndStartsNoBattle()
    {
        using var player = InHall(heroes: 1);
        player.Session.Wire.Fail("/battle/pvp/");

        player.Tap("Duel");
        player.Tap("Attack");

        Assert.NotNull(player.ErrorView);
        Assert.IsType<PvpPopup>(player.Popup);
        // The failure is expected, so the errors logged up to and including this step are removed
        // from the host's log.
        player.Host.Step();
        player.Host.Log.Errors.Clear();
    }

    [Fact]
    public void TheLeaderboardLoadsOnDemandAndALateReplyLeavesTheLogAlone()
    {
        // Of the 90 duels every fourth is lost, 22 in all, which gives the log both results and
        // the player a score for the leaderboard.
        using var player = InHall(heroes: 1, account => FightDuels(account.Host, 90));
        player.Tap("Duel");
        player.Look("duels-log");

        // The reply is held back until the block ends, and by then the player has returned to the
        // log. When it arrives it must not put the leaderboard over it.
        using (player.Session.Wire.Stall("/leaderboard/"))
        {
            player.Tap("Leaderboard");
            Assert.Contains("Loading...", player.View.Texts());
            player.Look("duels-loading");
            player.Tap("Battle Log");
        }

        player.Host.Run(1);
        Assert.Empty(player.View.FindAll<Leaderboard>());

        player.Tap("Leaderboard");
        // Loading takes some steps of the host, so time runs until exactly one row is marked as
        // the player's own.
        player.Host.RunUntil(() => player.View.FindAll<LeaderboardItem>("self") is [_]);
        var self = player.View.Find<LeaderboardItem>("self");
        Assert.Contains(ProfileService.Instance.GetMyProfile().Name, self.Texts());
        Assert.Equal("1.", player.View.Find<LeaderboardItem>().Texts()[0]);
        player.Look("duels-leaderboard");
        player.Host.ScrollIntoView(self);
        player.Look("duels-leaderboard-self");

        player.Tap<LeaderboardItem>();
        player.WaitFor<ViewOrvendelDeckPopup>();
        player.Look("rival-deck");
    }

    [Fact]
    public void TheLogShowsTheEightNewestDuelsAndADefenceOpensTheAttackersDeck()
    {
        using var player = InHall(heroes: 2);
        // This deck also serves as the attacker's below. With one hero fighting and one stored,
        // the rival's popup must show a single slot and count only Slot1 in the power.
        player.Host.Await(Hall.Swap(OrvendelSlot.Slot2, OrvendelSlot.SlotStorage1));
        // The name looks like markup, and the popup's title must still show it letter for letter.
        player.Session.Wire.Fake("/profiles/", """[{ "Id": "bully", "Name": "<b>WWWWWWWWWWW" }]""");
        player.Session.Wire.Fake("/bully/deck/", JsonHelper.ToJson(Hall.GetDeck()));
        string me = ProfileService.Instance.GetMyProfile().Id!;
        Hall.GetOrvendel().Trophies = 4450;
        // Times 0 to 11 get deltas of -9 to 2. The eight newest are times 11 down to 4, so the
        // rows run from 2 to -5, and five of them are negative because 0 is not.
        Hall.GetOrvendel().BattleLog = [.. Enumerable.Range(0, 12).Select(time =>
            new Duel { AttackerId = "bully", DefenderId = me, BattleTime = time, TrophyDelta = time - 9 })];

        player.Tap("Duel");
        player.Look("duels-long-names");
        var rows = player.View.FindAll<BattleLogItem>();
        Assert.Equal(["2", "1", "0", "-1", "-2", "-3", "-4", "-5"], rows.Select(row => row.Texts()[2]));
        Assert.Equal(5, player.View.FindAll<Label>("negative").Count);

        player.Tap(rows[0]);
        Assert.Equal("<b>WWWWWWWWWWW's Orvendel Deck", player.Popup!.Title.Text);
        player.Look("rival-deck-long-name");
        Assert.Single(player.View.FindAll<OrvendelSlotButton>());
        Assert.Contains($"Team Power: {Hall.GetDeck()!["Slot1"].GetCombinedRatings().TotalPower():N0}", player.View.Texts());
    }

    /// <summary>
    /// Three heroes leave the fourth slot as the first free one, six fill the battle slots and
    /// storage1, and seven leave nothing to offer, so the chooser returns null.
    /// </summary>
    [Theory]
    [InlineData(3, "fourth")]
    [InlineData(6, "storage2")]
    [InlineData(7, null)]
    public void TheChooserOffersBattleSlotsBeforeStorage(int heroes, string? expected)
    {
        using var player = InHall(heroes);
        player.Open(new SelectOrvendelSlotPopup(Hall.GetDeck()!["Slot1"]));
        player.Look($"hall-chooser-{heroes}");
        var chooser = player.View.Find<SelectFromOrvendelDeckPanel>();

        Assert.Same(expected is null ? null : chooser.Find<OrvendelSlotButton>(expected), chooser.GetFirstAvailableSlot());
    }

    /// <summary>A player on the Orvendel tab, whose hall has been filled from its first slot on.</summary>
    private static Player InHall(int heroes, Action<Account>? past = null)
    {
        var player = Player.AtHome(account =>
        {
            // Heroes reach the hall by falling in battle, at most five a round. For 7 the rounds
            // recruit 5 and then 2; for 0 the loop never runs.
            for (int missing = heroes; missing > 0; missing -= 5)
            {
                account.Recruit(Math.Min(missing, 5));
                account.Lose();
                account.BuryFallen(inHall: true);
            }

            // Runs after the hall is filled, since its battles need fighters there.
            past?.Invoke(account);
        });
        player.Tap("Orvendel");
        return player;
    }

    /// <summary>
    /// Wins Gladiators floors through the service alone. Each attempt has to be completed before
    /// the next begins.
    /// </summary>
    private static void WinFloors(HeadlessHost host, int floors)
    {
        for (int floor = 0; floor < floors; floor++)
        {
            host.Await(Hall.AttemptFactionTower(TowerFaction.Gladiators));
            host.Await(Hall.CompleteBattle(didWin: true));
        }
    }

    /// <summary>
    /// Duels are counted from 1, so numbers 4, 8, 12 and so on are lost and the others won.
    /// </summary>
    private static void FightDuels(HeadlessHost host, int duels)
    {
        for (int duel = 1; duel <= duels; duel++)
        {
            host.Await(Hall.AttemptPvP());
            host.Await(Hall.CompleteBattle(didWin: duel % 4 > 0));
        }
    }

    /// <summary>
    /// Expects a battle to be starting already. It waits for the result, lets 3 more pass on the
    /// host's clock, and taps the last of the result's action buttons, which leaves the screen.
    /// </summary>
    private static void FightAndLeave(Player player)
    {
        player.WaitFor<InBattleModal>();
        var result = player.WaitFor<BattleResultModal>(limit: 600);
        player.Host.Run(3);
        player.Tap(result.FindAll<ActionButton>()[^1]);
    }
}
