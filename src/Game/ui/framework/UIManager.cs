using Code.Services.Tutorial;

namespace Code.UI;

/// <summary>
/// The one owner of what is on screen: a modal, a stack of popups of which only the top one is attached, the tutorial, help
/// bubbles, the loading overlay and error views.
/// </summary>
public sealed partial class UIManager : SceneComponent
{
    public const string ModalContainer = "Container_Modal";
    public const string PopupContainer = "Container_Popup";
    public const string TutorialContainer = "Container_Tutorial";
    public const string PopoutContainer = "Container_Popout";
    public const string LoadingContainer = "Container_Loading";
    public const string ErrorContainer = "Container_Error";

    private static readonly PerGame<UIManager> Current = new();

    private readonly AsyncGate _gate = new();
    private readonly Stack<PopupBase> _popupStack = new();
    private int _requestedLoadingCount;
    private ModalBase? _currentModal;
    private Element _modalContainer = null!;
    private Element _popupContainer = null!;
    private Element _tutorialContainer = null!;
    private Element _popoutContainer = null!;
    private Element _loadingContainer = null!;
    private Element _errorContainer = null!;

    public static UIManager Instance => Current.Value;

    /// <summary>What the player sees and can touch: the popup on top, or else the screen.</summary>
    public UIBase? Front => _popupStack.TryPeek(out var top) ? top : _currentModal;

    /// <summary>The screen, under any popups.</summary>
    public ModalBase? Modal => _currentModal;

    /// <summary>Whether the element is in front now.</summary>
    public bool IsInFront(UIBase element) => element == Front && element.IsAttached;

    /// <summary>Whether the element is the screen or one of the popups, in front or covered.</summary>
    public bool Holds(UIBase element) => (element == _currentModal && element.IsAttached) || _popupStack.Contains(element);

    /// <summary>Replaces the screen, and drops every popup.</summary>
    public Task ShowModal(ModalBase modal) => Guarded(() =>
    {
        ClearPopups();
        _currentModal = modal;
        _modalContainer.Clear();
        _modalContainer.Add(modal);
        TriggerTutorial(modal);
    });

    /// <summary>Shows a popup. The one that was on top is detached until this one closes.</summary>
    public Task ShowNewPopup(PopupBase popup) => Guarded(() =>
    {
        HideTopPopup();
        _popupStack.Push(popup);
        RevealPopup(popup);
        TriggerTutorial(popup);
    });

    public Task ShowTutorial(Tutorial.Tutorial tutorial) => Guarded(() =>
    {
        _tutorialContainer.Clear();
        _tutorialContainer.Add(tutorial);
    });

    public void ShowPopout(Element target, string message) => _popoutContainer.Add(new Popout(target, message));

    /// <summary>Blocks the screen until every such request has been matched by a <see cref="HideLoading"/>.</summary>
    public Task ShowLoading() => Guarded(() =>
    {
        if (_requestedLoadingCount++ == 0)
        {
            _loadingContainer.Add(new Loading());
        }
    });

    public Task HideLoading() => Guarded(() =>
    {
        if (--_requestedLoadingCount == 0)
        {
            _loadingContainer.Clear();
        }
    });

    /// <summary>
    /// Does the work behind the loading overlay. If it fails the overlay stays, under an error view: the failing service's,
    /// or else one for a failure that nobody has reported.
    /// </summary>
    public async Task WhileLoading(Func<Task> work)
    {
        await ShowLoading();
        try
        {
            await work();
        }
        catch (Exception exception) when (_errorContainer.Children.Count == 0)
        {
            OnCriticalError(exception.Message);
            throw;
        }

        await HideLoading();
    }

    protected override void Awake()
    {
        Current.Value = this;
        var root = Owner.Get<UIDocument>().Root;
        _modalContainer = root.Named(ModalContainer);
        _popupContainer = root.Named(PopupContainer);
        _tutorialContainer = root.Named(TutorialContainer);
        _popoutContainer = root.Named(PopoutContainer);
        _loadingContainer = root.Named(LoadingContainer);
        _errorContainer = root.Named(ErrorContainer);
    }

    private static void TriggerTutorial(UIBase? shown) =>
        TutorialService.Instance?.Trigger(TutorialStep.TriggerType.UILoaded, shown);

    private void RevealPopup(PopupBase popup)
    {
        popup.Detached += OnPopupClosed;
        _popupContainer.Add(popup);
    }

    private void HideTopPopup()
    {
        if (_popupStack.TryPeek(out var top))
        {
            top.Detached -= OnPopupClosed;
            _popupContainer.Remove(top);
        }
    }

    private void ClearPopups()
    {
        HideTopPopup();
        _popupStack.Clear();
    }

    private void OnPopupClosed() => Guarded(() =>
    {
        _popupStack.Pop().Detached -= OnPopupClosed;
        if (_popupStack.TryPeek(out var below))
        {
            RevealPopup(below);
        }

        TriggerRevealed(below ?? (UIBase?)_currentModal).Forget();
    }).Forget();

    /// <summary>
    /// What closed the popup may set something going on what it reveals, so the tutorial looks there a frame later, once that has
    /// begun. The frame in between takes no taps.
    /// </summary>
    private async Task TriggerRevealed(UIBase? revealed)
    {
        if (revealed is not null)
        {
            await revealed.SitOutFrame();
            if (IsInFront(revealed))
            {
                TriggerTutorial(revealed);
            }
        }
    }

    /// <summary>Changes the containers at once, or, if asked from within another change, right after that one.</summary>
    private async Task Guarded(Action change)
    {
        using var turn = await _gate.Enter();
        Guard.Run(change, static change => change());
    }
}
