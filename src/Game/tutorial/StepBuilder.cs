using Code.Battle;
using Code.UI;
using static Code.Services.Tutorial.TutorialStep;

namespace Code.Services.Tutorial;

/// <summary>The words in which the script describes a step on a screen of type <typeparamref name="T"/>.</summary>
internal readonly struct StepBuilder<T>(TutorialStep step)
    where T : UIBase
{
    public StepBuilder(string id, int from, int to, TriggerType trigger)
        : this(new TutorialStep(id, from, to, typeof(T), trigger))
    {
    }

    private TutorialStep Step => step;

    public static implicit operator TutorialStep(StepBuilder<T> builder) => builder.Step;

    public StepBuilder<T> When(Func<bool> condition) => new(step with { StartCondition = condition });

    /// <summary>Points at a button, and presses it when the player taps there.</summary>
    public StepBuilder<T> Tap(Func<T, ButtonBase?> button) => Tap(button, screen => Found(button(screen)).Click());

    /// <summary>Points at an element, and acts when the player taps there.</summary>
    public StepBuilder<T> Tap(Func<T, Element?> target, Action<T> action) =>
        new(Dismiss(action).Step with { GetPointerTargetFunction = owner => target((T)owner) });

    /// <summary>Points at nothing, so a tap anywhere will do.</summary>
    public StepBuilder<T> Dismiss(Action<T>? action = null) => new(step with
    {
        StepClickMode = ClickMode.PointedElement,
        OnStepComplete = action is null ? null : owner => action((T)owner),
    });

    /// <summary>Dims everything but what is pointed at.</summary>
    public StepBuilder<T> Highlight() => new(step with { GetHighlightTargetFunction = step.GetPointerTargetFunction });

    public StepBuilder<T> Highlight(Func<T, Element?> target) =>
        new(step with { GetHighlightTargetFunction = owner => target((T)owner) });

    public StepBuilder<T> PauseBattle() => new(step with
    {
        OnStepStart = _ => BattleManager.RequestPause(true),
        UndoStepStart = _ => BattleManager.RequestPause(false),
        OnStepComplete = _ => BattleManager.RequestPause(false),
    });

    public StepBuilder<T> Say(string text) => new(step with { CalloutText = text });

    public StepBuilder<T> SayBelow(string text) => new(step with { CalloutText = text, CLocation = CalloutLocation.Bottom });

    public StepBuilder<T> Delay(int milliseconds) => new(step with { DelayCompletion = milliseconds });

    public StepBuilder<T> Checkpoint() => new(step with { IsCheckpoint = true });

    private static ButtonBase Found(ButtonBase? button) =>
        button ?? throw new InvalidOperationException($"The tutorial's button is not shown on {typeof(T).Name}.");
}
