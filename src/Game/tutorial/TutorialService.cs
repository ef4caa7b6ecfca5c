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

    /// <summary>The step on screen, the screen it stands on, and the way to show it again.</summary>
    private (Overlay Overlay, UIBase Host, Action Again)? _shown;

    /// <summary>A step that came due, or was taken down, while its screen was covered. It goes on when that screen is in front.</summary>
    private (UIBase Host, int State, Func<bool> Resume)? _waiting;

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
    private bool Start(TutorialStep.TriggerType type, UIBase? owner, UIBase? host)
    {
        if (owner is not null
            && host is not null
            && _tutorialMap.TryGetValue((type, State), out var steps)
            && steps.Find(step => step.Caller == owner.GetType() && (step.StartCondition?.Invoke() ?? true)) is { } match)
        {
            TriggerTutorial(match, owner, host);
            return true;
        }

        return false;
    }

    private void TriggerTutorial(TutorialStep step, UIBase owner, UIBase host)
    {
        step.OnStepStart?.Invoke(owner);
        var overlay = new Overlay(step, owner);
        overlay.Complete += proceed => Complete(overlay, owner, proceed).Forget();
        StopWatching();
        _shown = (overlay, host, () => TriggerTutorial(step, owner, host));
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
            return false;
        }

        // A new screen drops every popup, so whatever the step waited for is gone for good.
        if (waiting.Host == front || front is ModalBase)
        {
            _waiting = null;
        }

        return waiting.Host == front && waiting.State == State && waiting.Resume();
    }

    /// <summary>Takes the step off a screen that is covered or gone. It waits there, in case the screen comes back.</summary>
    private void TakeDown()
    {
        if (_shown is { } shown)
        {
            StopWatching();
            shown.Overlay.RemoveFromHierarchy();
            Park(shown.Host, () =>
            {
                shown.Again();
                return true;
            });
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

    private void Park(UIBase host, Func<bool> resume) => _waiting = (host, State, resume);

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
        if (host is not null && ui.IsInFront(host))
        {
            Start(TutorialStep.TriggerType.TutorialCompleted, owner, host);
        }
        else if (host is not null && ui.Holds(host))
        {
            Park(host, () => Start(TutorialStep.TriggerType.TutorialCompleted, owner, host));
        }
    }
}
