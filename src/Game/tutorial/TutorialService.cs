using Code.Lib.Enums;
using Code.Services.Analytics;
using Code.Services.Environment;
using Code.Services.Town;
using Code.UI;
using Overlay = Code.UI.Tutorial.Tutorial;

namespace Code.Services.Tutorial;

/// <summary>Keeps the player's place in the tutorial, and starts the step that fits each screen that is shown.</summary>
public sealed class TutorialService : ServiceSingleton<TutorialService>
{
    public const string TutorialStateKey = "vosk.dravn.tutorial.TutState";

    /// <summary>Finished and skipped alike. No step starts here.</summary>
    public const int SkippedTutorialState = 1300;

    private const int NothingStored = -1;

    private readonly Dictionary<(TutorialStep.TriggerType Trigger, int State), List<TutorialStep>> _tutorialMap = [];

    /// <summary>The step on screen, the screen it stands on, the way to show it again, and the way to undo its start.</summary>
    private (Overlay Overlay, UIBase Host, Action Again, Action Undo)? _shown;

    /// <summary>A step that came due, or was taken down, while its screen was covered. It goes on when that screen is in front.</summary>
    private (UIBase Host, int State, Action Resume)? _waiting;

    public int State { get; private set; }

    protected override Type[] DependsOn { get; } = [typeof(EnvironmentService), typeof(TownService), typeof(AnalyticsService)];

    /// <summary>
    /// Offers a step to a screen or popup. With <see cref="TutorialStep.TriggerType.UILoaded"/> the owner is what has just come
    /// to the front, which first takes down a step on what it covers or brings back one that waited for it.
    /// </summary>
    public void Trigger(TutorialStep.TriggerType type, UIBase? owner)
    {
        if (type != TutorialStep.TriggerType.UILoaded || owner is null || !CameToFront(owner))
        {
            Start(type, owner, owner);
        }
    }

    public void SkipTutorial()
    {
        State = SkippedTutorialState;
        PersistTutorialState();
        AnalyticsService.Instance.TutorialSkipped();
    }

    protected override Task InitializeService()
    {
        foreach (var step in TutorialConfiguration.Steps)
        {
            _tutorialMap.TryAdd((step.Trigger, step.StartState), []);
            var steps = _tutorialMap[(step.Trigger, step.StartState)];
            steps.Add(steps.Contains(step) ? throw new InvalidOperationException("Duplicate state") : step);
        }

        State = App.Preferences.GetInt(TutorialStateKey, NothingStored);
        if (State == NothingStored)
        {
            SetInitialTutorialState();
        }

        return Wait.NextFrame();
    }

    /// <summary>A player whose progress was not stored here is not taught what their town shows that they know.</summary>
    private void SetInitialTutorialState()
    {
        var town = TownService.Instance;
        State = town.GetBarracksLevel(AdventurerClass.Rogue) >= 1 ? SkippedTutorialState
            : town.GetBarracksLevel(AdventurerClass.Mage) >= 1 ? 1200
            : town.GetBarracksLevel(AdventurerClass.Cleric) >= 1 ? 1100
            : town.GetTownHall().Level >= 2 ? 1000
            : 0;
    }

    private void PersistTutorialState() => App.Preferences.SetInt(TutorialStateKey, State);

    /// <summary>Starts the first step that fits, shown over the host: the owner, or what a step closing the owner revealed.</summary>
    private void Start(TutorialStep.TriggerType type, UIBase? owner, UIBase? host)
    {
        if (owner is not null
            && host is not null
            && _tutorialMap.TryGetValue((type, State), out var steps)
            && steps.Find(step => step.Caller == owner.GetType() && (step.StartCondition?.Invoke() ?? true)) is { } match)
        {
            TriggerTutorial(match, owner, host);
        }
    }

    /// <summary>Shows the step, unless its screen has done its work, its target is missing or its screen is busy.</summary>
    private void TriggerTutorial(TutorialStep step, UIBase owner, UIBase host)
    {
        if (host.IsSpent)
        {
            CatchUp(host.GetType());
        }
        else if (IsMissingTarget(step, owner))
        {
            PassOver(step, owner, host);
        }
        else if (host.IsBusy && WaitsOnBusy(step))
        {
            WaitOut(step, owner, host).Forget();
        }
        else
        {
            Show(step, owner, host);
        }
    }

    private void Show(TutorialStep step, UIBase owner, UIBase host)
    {
        Withdraw();
        step.OnStepStart?.Invoke(owner);
        var overlay = new Overlay(step, owner);
        overlay.Complete += proceed => Complete(overlay, owner, proceed).Forget();
        _shown = (overlay, host, () => TriggerTutorial(step, owner, host), () => step.UndoStepStart?.Invoke(owner));
        host.Detached += TakeDown;
        UIManager.Instance.ShowTutorial(overlay);
    }

    /// <summary>True when a step that waited for this front has come back.</summary>
    private bool CameToFront(UIBase front)
    {
        if (_shown is { } shown && shown.Host != front)
        {
            TakeDown();
        }

        if (_waiting is not { } waiting)
        {
            MoveOnFromAnother(front);
            return false;
        }

        if (waiting.Host != front)
        {
            if (UIManager.Instance.Holds(waiting.Host))
            {
                return false;
            }

            // A new screen drops every popup, so whatever the step waited for is gone for good.
            _waiting = null;
            if (waiting.State == State)
            {
                CatchUp(waiting.Host.GetType());
            }

            return false;
        }

        _waiting = null;
        if (waiting.State != State)
        {
            return false;
        }

        waiting.Resume();
        return true;
    }

    /// <summary>A new screen that finds the tutorial halfway through another's lessons, as after a restart, skips them.</summary>
    private void MoveOnFromAnother(UIBase front)
    {
        if (front is not ModalBase
            || StepsAt(State).Any(step => step.Caller == front.GetType() && step.Trigger == TutorialStep.TriggerType.UILoaded)
            || StepsAt(State).Find(step => step.Trigger == TutorialStep.TriggerType.TutorialCompleted) is not { } halfway
            || halfway.Caller == front.GetType())
        {
            return;
        }

        CatchUp(halfway.Caller);
    }

    /// <summary>Takes the step off a screen that is covered or gone. It waits there, in case the screen comes back.</summary>
    private void TakeDown()
    {
        if (_shown is { } shown)
        {
            Withdraw();
            shown.Overlay.RemoveFromHierarchy();
            Park(shown.Host, shown.Again);
        }
    }

    /// <summary>Ends the watch on the shown step, whose overlay is about to go, and undoes its start.</summary>
    private void Withdraw()
    {
        if (_shown is { } shown)
        {
            StopWatching();
            shown.Undo();
        }
    }

    private void StopWatching()
    {
        if (_shown is { } shown)
        {
            shown.Host.Detached -= TakeDown;
            _shown = null;
        }
    }

    private void Park(UIBase host, Action resume) => _waiting = (host, State, resume);

    /// <summary>A step that would cut across what plays out on its screen waits until that has played out.</summary>
    private async Task WaitOut(TutorialStep step, UIBase owner, UIBase host)
    {
        int state = State;
        var ui = UIManager.Instance;

        // Parked, so that a screen which replaces this one knows what it has cut short.
        Park(host, () => { });
        do
        {
            await Wait.NextFrame();
        }
        while ((host.IsBusy || !ui.IsInFront(host)) && !host.IsSpent && ui.Holds(host) && State == state && _shown is null);

        // A screen that has done its work meanwhile, such as a fight that a cast has ended, is caught up with at once.
        if (State == state && _shown is null && (host.IsSpent || (ui.IsInFront(host) && !host.IsBusy)))
        {
            _waiting = null;
            TriggerTutorial(step, owner, host);
        }
    }

    /// <summary>
    /// A step that points would point at what has not settled, and one that pauses a fight would leave a cast in flight to end it
    /// under the lesson.
    /// </summary>
    private static bool WaitsOnBusy(TutorialStep step) => step.GetPointerTargetFunction is not null || step.OnStepStart is not null;

    private static bool IsMissingTarget(TutorialStep step, UIBase owner) =>
        (step.GetPointerTargetFunction is { } pointer && pointer(owner) is null)
        || (step.GetHighlightTargetFunction is { } highlight && highlight(owner) is null);

    /// <summary>A step whose target is not on its screen, such as sold loot, is taken as done, without its action.</summary>
    private void PassOver(TutorialStep step, UIBase owner, UIBase host)
    {
        if (step.TargetState == step.StartState)
        {
            return;
        }

        MoveTo(step.TargetState, step.IsCheckpoint);
        Start(TutorialStep.TriggerType.TutorialCompleted, owner, host);
        if (_shown is null && _waiting is null)
        {
            CatchUp(lost: null);
            if (UIManager.Instance.IsInFront(host))
            {
                Start(TutorialStep.TriggerType.UILoaded, host, host);
            }
        }
    }

    /// <summary>
    /// The lessons due are on a screen that is gone for good, so the tutorial goes on from the next state at which a screen can
    /// start one, as a restart would. It goes no further than the next checkpoint. The screen that was lost does not count, since
    /// it only comes again with something new.
    /// </summary>
    private void CatchUp(Type? lost)
    {
        for (bool first = true; ; first = false)
        {
            var steps = StepsAt(State);
            if (steps is not [var next, ..] || steps.Any(step => CanStartAfresh(step, first ? lost : null)))
            {
                return;
            }

            MoveTo(next.TargetState, next.IsCheckpoint);
            if (next.IsCheckpoint || next.TargetState == next.StartState)
            {
                return;
            }
        }
    }

    private static bool CanStartAfresh(TutorialStep step, Type? lost) =>
        step.Trigger == TutorialStep.TriggerType.UILoaded && step.Caller != lost && step.Caller.IsAssignableTo(typeof(ModalBase));

    private static List<TutorialStep> StepsAt(int state) =>
        [.. TutorialConfiguration.Steps.Where(step => step.StartState == state)];

    private void MoveTo(int state, bool isCheckpoint)
    {
        State = state;
        if (isCheckpoint)
        {
            PersistTutorialState();
        }
    }

    private async Task Complete(Overlay overlay, UIBase owner, bool proceed)
    {
        var step = overlay.Step;
        AnalyticsService.Instance.TutorialStepComplete(step.Id);
        if (_shown?.Overlay == overlay)
        {
            StopWatching();
        }

        overlay.RemoveFromHierarchy();

        // The state moves first, so that a screen which the action opens finds the steps of the new state.
        State = proceed ? step.TargetState : State;
        step.OnStepComplete?.Invoke(owner);
        if (!proceed)
        {
            return;
        }

        if (step.IsCheckpoint)
        {
            PersistTutorialState();
        }

        // An action that closes its own popup hands the next step to what that reveals; anything else keeps it on the owner.
        var ui = UIManager.Instance;
        var host = ui.Holds(owner) ? owner : ui.Front;
        if (step.DelayCompletion > 0)
        {
            await Wait.Milliseconds(step.DelayCompletion);
        }

        await owner.SitOutFrame();
        if (host is null || State != step.TargetState)
        {
            // Another screen has taken the tutorial on meanwhile.
            return;
        }

        if (ui.IsInFront(host))
        {
            Start(TutorialStep.TriggerType.TutorialCompleted, owner, host);
        }
        else if (ui.Holds(host))
        {
            Park(host, () => Start(TutorialStep.TriggerType.TutorialCompleted, owner, host));
        }
    }
}
