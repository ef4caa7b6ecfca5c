using Code.Services.Tutorial;
using Code.UI.Components.Buttons;
using Code.UI.Popups;

namespace Code.UI.Tutorial;

/// <summary>What the player sees of one step. It covers the screen and takes every tap meant for what lies below.</summary>
public sealed class Tutorial : UIBase
{
    public Tutorial(TutorialStep step, UIBase owner)
    {
        Step = step;
        var highlighted = step.GetHighlightTargetFunction?.Invoke(owner);
        var pointedAt = step.GetPointerTargetFunction?.Invoke(owner);
        SetClass("top", step.CLocation == TutorialStep.CalloutLocation.Top);

        // Lets the sheet keep the skip button clear of what the screen below shows where it usually sits.
        AddClass(owner.GetType().Name);
        this.With(
            highlighted is null ? null : new Highlight(highlighted),
            pointedAt is null ? null : new Pointer(pointedAt),
            string.IsNullOrEmpty(step.CalloutText) ? null : new Callout(step.CalloutText));
        SetInteractionBox(step.StepClickMode == TutorialStep.ClickMode.PointedElement ? pointedAt ?? this : this).Forget();
        Add(new ActionButton("Skip Tutorial").WithClass("skipTutorialButton", "blue").OnPress(AskToSkip));
    }

    /// <summary>Raised with true when the player taps where the step asks, and with false after a confirmed skip.</summary>
    public event Action<bool>? Complete;

    public TutorialStep Step { get; }

    private async Task SetInteractionBox(Element target)
    {
        var box = new Element().OnClick(() => Complete?.Invoke(true));
        var landmark = new Landmark(target);
        Add(box);

        // Until the screen below has settled the box has no area, which also lets the second half of a double tap go by.
        await Wait.NextFrame();
        await Wait.NextFrame();
        box.PlaceAt(landmark.Bounds);
    }

    // The question lives in the overlay, not on the popup stack, where it would trigger steps of its own.
    private void AskToSkip() => Add(new ConfirmationPopup(
        "Are you sure you want to skip the tutorial?\n\nYou will not be able to return later.",
        "Yes, leave me alone.",
        cost: null,
        Skip,
        isSell: true));

    private void Skip()
    {
        TutorialService.Instance.SkipTutorial();
        Complete?.Invoke(false);
    }
}
