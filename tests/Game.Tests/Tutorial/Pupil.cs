using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Tutorial;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Modals;
using Code.UI.Objects;
using Code.UI.Popups;
using Code.UI.Tutorial;
using Overlay = Code.UI.Tutorial.Tutorial;
using Pointer = Code.UI.Tutorial.Pointer;

namespace Code.Tests.Tutorial;

/// <summary>A new player who does as the tutorial shows, and plays on sensibly where it shows nothing.</summary>
internal sealed class Pupil(int seed = 1) : IDisposable
{
    /// <summary>How many seconds the pupil waits for guidance before acting alone.</summary>
    private const double Hesitation = 0.25;

    /// <summary>The state in which the tutorial lets the first fallen hero's farewell play before it points again.</summary>
    private const int BetweenConversions = 346;

    /// <summary>The longest that a battle may take, lessons and all, in seconds of game time.</summary>
    private const double LongestBattle = 90;

    private InBattleModal? _battle;
    private DateTimeOffset _battleSince;

    public Player Player { get; } = new(new SessionOptions { Seed = seed });

    public HeadlessHost Host => Player.Host;

    public Overlay? Overlay => Host.Root.Named(UIManager.TutorialContainer).Children.OfType<Overlay>().SingleOrDefault();

    public bool HasFinished => Player.Session.HasBooted && State == TutorialService.SkippedTutorialState;

    public static int State => TutorialService.Instance.State;

    /// <summary>How long, in seconds of game time, the pupil plays on alone before it fails for want of a lesson.</summary>
    public double Patience { get; set; } = 120;

    /// <summary>Whether the pupil may start a battle of its own while it waits for a lesson.</summary>
    public bool MayFight { get; set; } = true;

    /// <summary>The game's clock, which goes on through restarts.</summary>
    public DateTimeOffset Now => Host.WallClock.GetUtcNow();

    /// <summary>Sees each result screen that the tutorial leaves to the player, in place of the tap on its button.</summary>
    public Action? OnResult { get; set; }

    /// <summary>A step's place in the script, from 1. Ids are not unique.</summary>
    public static int NumberOf(TutorialStep step) => TutorialConfiguration.Steps.ToList().IndexOf(step) + 1;

    /// <summary>Plays until a step is shown and takes taps.</summary>
    public TutorialStep NextStep()
    {
        for (var since = Now; Overlay is null;)
        {
            Assert.True(
                (Now - since).TotalSeconds < Patience,
                $"No lesson for {Patience} s at state {State}, on this screen:\n{Player.View?.Dump()}");
            Assert.Empty(Host.Log.Errors);
            for (double waited = 0; waited < Hesitation && Overlay is null; waited += Host.FrameTime)
            {
                Step();
            }

            if (Overlay is null && !Player.IsLoading)
            {
                PlayOn();
            }
        }

        Player.Settle();
        Host.Step();

        // The hand and the mask come once their targets have come to rest.
        Host.RunUntil(() => Overlay is not { } shown || Player.View is not UIBase owner
            || (Marked<Pointer>(shown, shown.Step.GetPointerTargetFunction, owner)
                && Marked<Highlight>(shown, shown.Step.GetHighlightTargetFunction, owner)));
        var step = Overlay!.Step;
        if (Player.View is UIBase view
            && view.GetType() == step.Caller
            && step.GetPointerTargetFunction?.Invoke(view) is { } target)
        {
            Assert.False(
                target.AncestorsAndSelf().Any(element => element.Style.Opacity < 1),
                $"Step {NumberOf(step)} points at {target} while it is faded, as something plays out.");
        }

        return step;
    }

    /// <summary>Whether the overlay shows its mark of that kind, or has no target for it.</summary>
    private static bool Marked<T>(Overlay overlay, Func<UIBase, Element?>? find, UIBase owner)
        where T : Element => overlay.FindAll<T>().Count > 0 || find?.Invoke(owner) is null;

    /// <summary>Plays through the steps before the one with that number.</summary>
    public TutorialStep Reach(int number)
    {
        while (NumberOf(NextStep()) < number)
        {
            Obey();
        }

        return Overlay!.Step;
    }

    /// <summary>Plays on, doing as each step shows, until the tutorial has ended.</summary>
    public void PlayToTheEnd()
    {
        while (!HasFinished)
        {
            NextStep();
            Obey();
        }
    }

    /// <summary>Taps at the pointer's tip, or in the middle of the screen if there is no pointer.</summary>
    public void Obey()
    {
        var overlay = Overlay!;
        Host.TapAt(overlay.FindAll<Pointer>() is [var pointer] ? pointer.WorldBound.Center : Screen.Bounds.Center);
        Assert.False(overlay.IsAttached, $"The tap did not end step {NumberOf(overlay.Step)}.");
    }

    /// <summary>Quits once the backend has answered, and starts the game again.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Player.Settle();
        Assert.Empty(Host.Log.Errors);
        Player.Session.Restart(whileClosed);
        Player.Session.RunBoot();
    }

    /// <summary>Does the one obvious thing on the screen, if there is one.</summary>
    public void PlayOn()
    {
        switch (Player.View)
        {
            case BuildingLevelupPopup:
                Host.TapAt(Screen.Bounds.Center);
                break;
            case CloseablePopupBase or FactionCampaignModal:
                Player.Close();
                break;
            case BattleResultModal when OnResult is not null:
                OnResult();
                break;
            case BattleResultModal result:
                Player.Tap(result.GetCollectButton());
                break;
            case PurgatoryHeroModal purgatory when State != BetweenConversions && purgatory.GetConvertToGloryButton().IsShown:
                Player.Tap(purgatory.GetConvertToGloryButton());
                break;
            case BattleModal when !MayFight:
                Assert.Fail($"At state {State} the lesson would only come after another battle.");
                break;
            case BattleModal camp when AdventureService.Instance.GetDeck().IsEmpty():
                Recruit(camp);
                break;
            case BattleModal camp:
                Player.Tap(camp.GetPlayButton());
                break;
            case MenuModal menu when State >= 1000:
                RaiseHall(menu);
                break;
            case MenuModal:
                Player.Tap<BattleButton>();
                break;
        }
    }

    /// <summary>Lets a frame go by, and fails on a battle that has gone on too long to be anything but stuck.</summary>
    public void Step()
    {
        Host.Step();
        if (Player.Modal is not InBattleModal battle)
        {
            _battle = null;
        }
        else if (battle != _battle)
        {
            (_battle, _battleSince) = (battle, Now);
        }
        else
        {
            Assert.True((Now - _battleSince).TotalSeconds < LongestBattle, $"A battle ran {LongestBattle} s at state {State}.");
        }
    }

    /// <summary>Lets that many seconds of game time go by, a frame at a time.</summary>
    public void Run(double seconds)
    {
        for (var until = Now.AddSeconds(seconds); Now < until;)
        {
            Step();
        }
    }

    public void Dispose() => Player.Dispose();

    /// <summary>Hires a Warrior for a party that has fallen while the tutorial looked elsewhere.</summary>
    private void Recruit(BattleModal camp)
    {
        Player.Tap(camp.GetFirstAvailableDeckSlot()!);
        Player.Tap(Player.WaitFor<SelectHeroPopup>().GetFirstAvailableHeroOfClass(AdventurerClass.Warrior)!);
        Player.Tap(Player.WaitFor<HeroSelectDetailsPopup>().GetRecruitButton());
    }

    /// <summary>The hours of play behind a hall level go by through the services; the upgrade itself is tapped.</summary>
    private void RaiseHall(MenuModal menu)
    {
        Player.Tap("Home");
        new Account(Host).PrepareNextHall();
        Player.Tap(menu.GetBuilding(Building.Type.TownHall)!);
        Player.Tap(Player.WaitFor<TownHallBuildingPopup>().GetUpgradeButton()!);
        Player.Tap(Player.WaitFor<ConfirmationPopup>().GetActionButton());
    }
}
