using Code.UI;

namespace Code.Services.Tutorial;

/// <summary>One step of the tutorial. Its callbacks are given its screen, which is always a <see cref="Caller"/>.</summary>
public sealed record TutorialStep(string Id, int StartState, int TargetState, Type Caller, TutorialStep.TriggerType Trigger)
{
    public enum TriggerType
    {
        /// <summary>A screen or popup was shown, or came back on top.</summary>
        UILoaded,

        /// <summary>The step before has just ended on the same screen.</summary>
        TutorialCompleted,
    }

    public enum ClickMode
    {
        Anywhere,

        /// <summary>Only a tap on the pointer's target ends the step, if there is such a target.</summary>
        PointedElement,
    }

    public enum CalloutLocation
    {
        Top,
        Bottom,
    }

    /// <summary>The milliseconds between this step's end and the search for the next.</summary>
    public int DelayCompletion { get; init; }

    /// <summary>Whether the state is stored once the step is done.</summary>
    public bool IsCheckpoint { get; init; }

    public string? CalloutText { get; init; }

    public CalloutLocation CLocation { get; init; }

    public ClickMode StepClickMode { get; init; }

    public Func<bool>? StartCondition { get; init; }

    public Action<UIBase>? OnStepStart { get; init; }

    /// <summary>Undoes <see cref="OnStepStart"/> when the step is taken down before it has ended.</summary>
    public Action<UIBase>? UndoStepStart { get; init; }

    /// <summary>Runs also when the tutorial is skipped at this step.</summary>
    public Action<UIBase>? OnStepComplete { get; init; }

    public Func<UIBase, Element?>? GetPointerTargetFunction { get; init; }

    public Func<UIBase, Element?>? GetHighlightTargetFunction { get; init; }
}
