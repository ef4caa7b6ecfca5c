using Code.Services.Tutorial;
using Code.UI.Components.Buttons;
using Code.UI.Popups;

namespace Code.UI.Tutorial;

/// <summary>What the player sees of one step. It covers the screen and takes every tap meant for what lies below.</summary>
public sealed class Tutorial : UIBase
{
    /// <summary>The sheet's places for the skip button, in the order in which they are tried; the first has no class.</summary>
    private static readonly string[] SkipPlaces = ["", "skipAtRight", "skipAtFoot", "skipAtCorner"];

    private readonly UIBase _owner;
    private readonly Element? _highlighted;
    private readonly Element? _pointedAt;
    private readonly Highlight? _highlight;
    private readonly Pointer? _pointer;
    private readonly Callout? _callout;
    private readonly ActionButton _skip;

    public Tutorial(TutorialStep step, UIBase owner)
    {
        (Step, _owner) = (step, owner);
        _highlighted = step.GetHighlightTargetFunction?.Invoke(owner);
        _pointedAt = step.GetPointerTargetFunction?.Invoke(owner);
        SetClass("top", step.CLocation == TutorialStep.CalloutLocation.Top);

        // Lets the sheet keep the skip button clear of what the screen below shows where it usually sits.
        AddClass(owner.GetType().Name);
        _highlight = _highlighted is null ? null : new Highlight(_highlighted);
        _pointer = _pointedAt is null ? null : new Pointer(_pointedAt);
        _callout = string.IsNullOrEmpty(step.CalloutText) ? null : new Callout(step.CalloutText);
        this.With(_callout);
        SetInteractionBox(step.StepClickMode == TutorialStep.ClickMode.PointedElement ? _pointedAt ?? this : this).Forget();
        _skip = new ActionButton("Skip Tutorial").WithClass("skipTutorialButton", "blue").OnPress(AskToSkip);

        // The button comes last, so that when it is attached everything that it must keep clear of is in place.
        _skip.Attached += PlaceSkipButton;
        Add(_skip);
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
        await Mark();
    }

    /// <summary>
    /// Lights up and points at the targets once they stand where they stay, which a screen takes a moment to reach when it pops
    /// or rises into place. Until then the mask and the hand would mark where the target is not.
    /// </summary>
    private async Task Mark()
    {
        Element[] targets = [.. new[] { _highlighted, _pointedAt }.OfType<Element>()];
        while (IsAttached && !targets.All(target => target.IsAtRest))
        {
            await Wait.NextFrame();
        }

        if (IsAttached)
        {
            // Below the callout, with the mask lowest.
            foreach (var mark in new Element?[] { _pointer, _highlight }.OfType<Element>())
            {
                Insert(0, mark);
            }

            PlaceSkipButton();
        }
    }

    /// <summary>Puts the skip button in the first of its places that lies on nothing that the step shows or points at.</summary>
    private void PlaceSkipButton()
    {
        if (!IsAttached)
        {
            return;
        }

        var shown = Shown().ToList();
        string? free = SkipPlaces.FirstOrDefault(place => !shown.Any(TakePlace(place).Overlaps));
        TakePlace(free ?? SkipPlaces[0]);
    }

    private Rect TakePlace(string place)
    {
        foreach (string other in SkipPlaces.Skip(1))
        {
            SetClass(other, other == place);
        }

        return _skip.WorldBound;
    }

    /// <summary>
    /// The parts of the step, its targets, and the windows and the buttons of a popup that the step is on, such as the window of
    /// what a hero wears now below a new item's. A window's title and close button may stand out of it.
    /// </summary>
    private IEnumerable<Rect> Shown()
    {
        Rect?[] parts =
        [
            _highlight is { IsAttached: true } ? _highlight.Frame : null,
            _pointer is { IsAttached: true } ? _pointer.Extent : null,
            _callout?.WorldBound,
            _callout?.Portrait.WorldBound,
        ];
        var popup = _owner is PopupBase ? WindowsAndButtons(_owner) : [];
        var elements = popup.Concat(new[] { _highlighted, _pointedAt }.OfType<Element>()).Where(element => element.IsShown);
        return parts.OfType<Rect>().Concat(elements.Select(element => element.WorldBound));
    }

    private static IEnumerable<Element> WindowsAndButtons(UIBase popup) => popup.Descendants().OfType<PopupWindow>()
        .SelectMany(window => window.Descendants().Prepend(window))
        .Concat(popup.Descendants().OfType<Button>());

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
