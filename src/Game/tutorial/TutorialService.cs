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

    public int State { get; private set; }

    protected override Type[] DependsOn { get; } = [typeof(EnvironmentService), typeof(TownService), typeof(AnalyticsService)];

    public void Trigger(TutorialStep.TriggerType type, UIBase? owner)
    {
        if (owner is not null
            && _tutorialMap.TryGetValue((type, State), out var steps)
            && steps.Find(step => step.Caller == owner.GetType() && (step.StartCondition?.Invoke() ?? true)) is { } match)
        {
            TriggerTutorial(match, owner);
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

    private void TriggerTutorial(TutorialStep step, UIBase owner)
    {
        step.OnStepStart?.Invoke(owner);
        var overlay = new Overlay(step, owner);
        overlay.Complete += proceed => Complete(overlay, owner, proceed).Forget();
        UIManager.Instance.ShowTutorial(overlay);
    }

    private async Task Complete(Overlay overlay, UIBase owner, bool proceed)
    {
        var step = overlay.Step;
        AnalyticsService.Instance.TutorialStepComplete(step.Id);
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

        if (step.DelayCompletion > 0)
        {
            await Wait.Milliseconds(step.DelayCompletion);
        }

        await owner.SitOutFrame();
        Trigger(TutorialStep.TriggerType.TutorialCompleted, owner);
    }
}
