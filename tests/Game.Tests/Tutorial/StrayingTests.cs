/*
 * Takes a Pupil through the tutorial to a chosen step, does something there that the script does
 * not ask for, and checks which step, state or screen comes next. Steps are named by number
 * through Reach, or by id where the order of the script matters. Several tests end with
 * PlayToTheEnd, which is a check in itself: it fails when no lesson comes within the pupil's
 * Patience, when a tap does not end its step, or when a battle gets stuck. The last test plays no
 * steps and only compares the state that a boot works out from the town.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Orvendel;
using Code.Services.Town;
using Code.Services.Tutorial;
using Code.UI.Components.Buttons;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.Tutorial;

/// <summary>Players who are quicker, slower or more curious than the script expects.</summary>
public sealed class StrayingTests
{
    /// <summary>Beyond the pause that follows the first conversion.</summary>
    private const double PastThePause = 2.5;

    [Fact]
    public void A_hero_sent_to_the_hall_while_the_next_lesson_waits_gets_there()
    {
        using var pupil = new Pupil();
        var player = pupil.Player;
        var purgatory = ConvertTheFirstHero(pupil);
        // The first hero has left the purgatory by now, so one key remains; Single would throw on
        // any other count.
        string hero = AdventureService.Instance.GetPurgatory()!.Keys.Single();
        player.Tap(purgatory.GetSendToOrvendelButton());
        var slots = player.WaitFor<SelectOrvendelSlotPopup>();
        // The next lesson falls due in this time, while the slot popup lies over the screen that
        // the lesson belongs to.
        pupil.Host.Run(PastThePause);

        Assert.Null(pupil.Overlay);
        player.Tap(slots.GetFirstAvailableSlot()!);
        player.WaitFor<BattleResultModal>();

        Assert.Contains(OrvendelService.Instance.GetDeck()!.Values, hall => hall.HeroId == hero);
        pupil.PlayToTheEnd();
    }

    [Fact]
    public void Converting_the_second_hero_before_being_asked_goes_on_with_the_lesson_on_the_result()
    {
        using var pupil = new Pupil();
        var player = pupil.Player;
        var purgatory = ConvertTheFirstHero(pupil);
        // Tapped without a call to NextStep, so the lesson that asks for this conversion has not
        // been waited for.
        player.Tap(purgatory.GetConvertToGloryButton());
        player.WaitFor<BattleResultModal>();

        Assert.Equal("Step_Defeat_1", pupil.NextStep().Id);
        pupil.PlayToTheEnd();
    }

    [Fact]
    public void A_notice_opened_while_the_next_lesson_waits_stays_in_view_until_it_is_closed()
    {
        using var pupil = new Pupil();
        var player = pupil.Player;
        pupil.Reach(1);
        pupil.Obey();
        player.Tap<ActionButton>("battle-speed");
        player.WaitFor<BattleSpeedLockedPopup>();
        // This has to outlast the wait before step 2, or the missing overlay below would prove
        // nothing.
        pupil.Host.Run(4.5);

        Assert.Null(pupil.Overlay);
        player.Close();
        Assert.Equal("Step_Battle_Health", pupil.NextStep().Id);
        pupil.PlayToTheEnd();
    }

    [Fact]
    public void A_step_gives_way_to_a_popup_that_opens_over_it_and_comes_back_when_it_closes()
    {
        using var pupil = new Pupil();
        var player = pupil.Player;
        pupil.Reach(2);
        // Opened by code, so that no tap is spent on the overlay of step 2, which is still up.
        player.Open(new BattleSpeedLockedPopup(InBattleModal.BattleSpeedUnlockLevel));

        Assert.Null(pupil.Overlay);
        player.Close();
        Assert.Equal("Step_Battle_Health", pupil.NextStep().Id);
        pupil.Obey();
        // Step 1 leaves the state at 10 and step 2 raises it to 20, so the step that came back
        // still counts when it is obeyed.
        Assert.Equal(20, Pupil.State);
    }

    [Fact]
    public void A_battle_runs_on_under_a_popup_that_takes_its_lesson_down()
    {
        using var pupil = new Pupil();
        var player = pupil.Player;
        pupil.Reach(2);
        player.Open(new BattleSpeedLockedPopup(InBattleModal.BattleSpeedUnlockLevel));
        pupil.Host.RunUntil(() => player.Modal is not InBattleModal, limit: 60);

        // Step 2 was never obeyed, yet the state has gone from 10 to 30: the end of the battle
        // moves the script past the battle's lessons, and the loot's lesson comes next.
        Assert.Equal(30, Pupil.State);
        Assert.Equal("Step_Equip_Loot_1", pupil.NextStep().Id);
    }

    [Fact]
    public void A_lesson_on_loot_that_was_sold_is_passed_over()
    {
        using var pupil = new Pupil();
        pupil.Reach(5);

        // As if the first lessons had been lost: the next battle sells what this one left.
        App.Preferences.SetInt(TutorialService.TutorialStateKey, 0);
        pupil.Restart();

        // A run one battle ahead of the script reaches the deadly battle, and the hall's lesson, later.
        pupil.Patience = 600;
        pupil.PlayToTheEnd();
    }

    [Fact]
    public void A_tap_between_two_steps_on_one_screen_does_not_get_through()
    {
        using var pupil = new Pupil();
        pupil.Reach(Pupil.NumberOf(TutorialConfiguration.Steps.Single(step => step.Id == "Step_Equip_Loot_14")));
        var popup = (InventoryEquipmentPopup)pupil.Player.View;
        var warrior = popup.GetHeroOfClass(1, AdventurerClass.Warrior)!.WorldBound.Center;
        pupil.Host.Step(3);

        // Reach shows step 14 without obeying it. This press ends it, and the tap on the equip
        // button follows at once, before step 15 is up.
        pupil.Host.Runtime.Input.PointerDown(warrior);
        pupil.Host.Runtime.Input.PointerUp(warrior);
        pupil.Host.TapAt(popup.GetEquipButton()!.WorldBound.Center);

        Assert.Equal("Step_Equip_Loot_15", pupil.NextStep().Id);
        // An equip that got through would be loading now, or would have left the popup for the
        // camp.
        Assert.False(pupil.Player.IsLoading);
        Assert.Same(popup, pupil.Player.View);
    }

    [Fact]
    public void The_pointer_stays_on_a_button_that_is_redrawn_while_the_player_thinks()
    {
        using var pupil = new Pupil();
        pupil.Reach(53);
        var barracks = (BarracksBuildingPopup)pupil.Player.View;
        var button = barracks.GetUpgradeButton();

        // Fetching the town again makes the popup draw its buttons anew. The NotSame check below
        // proves that it did, as the test would show nothing with the old button still in place.
        pupil.Host.Await(TownService.Instance.RetrieveTown());
        pupil.Host.Step();

        Assert.NotSame(button, barracks.GetUpgradeButton());
        pupil.Obey();
    }

    [Fact]
    public void Spending_the_ticket_on_the_result_screen_leaves_one_for_its_lesson()
    {
        using var pupil = new Pupil();
        var player = pupil.Player;
        pupil.Reach(87);
        pupil.Obey();
        player.Tap(player.WaitFor<BattleResultModal>(limit: 120).GetFirstHeroTicketLoot()!);
        player.Tap("Use");
        player.Tap(player.View.Find<DeckSlotButton>("fourth"));

        // Reach stops at the first step numbered 92 or higher, so the number is compared to show
        // that step 92 itself was not passed over.
        Assert.Equal(92, Pupil.NumberOf(pupil.Reach(92)));
    }

    /// <summary>
    /// Each row gives the hall's level, the class unlocked in the barracks and the state expected
    /// after the boot. With the Hunter, going from hall 1 to 2 moves the state from 0 to 1000; at
    /// hall 2, the Cleric instead of the Hunter moves it on to 1100.
    /// </summary>
    [Theory]
    [InlineData(1, AdventurerClass.Hunter, 0)]
    [InlineData(2, AdventurerClass.Hunter, 1000)]
    [InlineData(2, AdventurerClass.Cleric, 1100)]
    [InlineData(4, AdventurerClass.Mage, 1200)]
    [InlineData(6, AdventurerClass.Rogue, 1300)]
    public void A_player_whose_place_was_not_stored_starts_where_the_town_stands(int hall, AdventurerClass unlocked, int state)
    {
        using var session = GameSession.Start();
        var account = new Account(session.Host);
        account.RaiseHall(hall);
        account.RaiseBarracks(unlocked, 1);

        session.Restart();
        session.RunBoot();

        Assert.Equal(state, TutorialService.Instance.State);
    }

    /// <summary>Takes the first fallen hero to glory as the tutorial asks, and waits until the second one is shown.</summary>
    private static PurgatoryHeroModal ConvertTheFirstHero(Pupil pupil)
    {
        pupil.Reach(45);
        var purgatory = (PurgatoryHeroModal)pupil.Player.View;
        var first = purgatory.GetHeroPortrait();
        pupil.Obey();
        // One modal shows both heroes in turn, so a changed portrait is the sign that the second
        // has come.
        pupil.Host.RunUntil(() => purgatory.GetHeroPortrait() != first);
        return purgatory;
    }
}
