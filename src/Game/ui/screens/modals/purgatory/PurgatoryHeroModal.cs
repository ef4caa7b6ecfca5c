using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Orvendel;
using Code.UI.Components.Buttons;
using Code.UI.Library.Renderers;
using Code.UI.Popups;
using Code.Util;

namespace Code.UI.Modals;

/// <summary>Takes the fallen heroes, at least one, in turn: each is converted to glory or sent to the Orvendel.</summary>
public sealed partial class PurgatoryHeroModal : ModalBase
{
    private const float LockedOpacity = 0.1f;

    private readonly Element _heroPortraitContainer = new("heroPortraitContainer");
    private readonly Element _actionButtons = new("actionButtons");
    private HeroRecord _currentHero = null!;
    private HeroPortraitButton _heroPortrait = null!;
    private ActionButton _convertToGloryButton = null!;
    private ActionButton _sendToOrvendelButton = null!;
    private bool _lockButtons;

    public PurgatoryHeroModal()
        : base("A Hero Has Fallen in Battle!")
    {
        this.With(_heroPortraitContainer, _actionButtons);
        HeroProcessed(AdventureService.Instance.GetPurgatory());
    }

    /// <summary>No hero is left. The screen removes itself right afterwards.</summary>
    public event Action? Completed;

    /// <summary>While a decision plays out, its buttons take no taps.</summary>
    public override bool IsBusy => _lockButtons;

    public HeroPortraitButton GetHeroPortrait() => _heroPortrait;

    public ActionButton GetConvertToGloryButton() => _convertToGloryButton;

    public ActionButton GetSendToOrvendelButton() => _sendToOrvendelButton;

    private void HeroProcessed(Dictionary<string, HeroRecord>? purgatory)
    {
        if (purgatory is not { Count: > 0 })
        {
            Completed?.Invoke();
            RemoveFromHierarchy();
            return;
        }

        ClearBackground();
        _currentHero = purgatory.Values.First();
        SetButtons();
        _heroPortrait = new HeroPortraitButton(_currentHero).WithClass("large")
            .OnClick(() => UIManager.Instance.ShowNewPopup(new HeroInfoPopup(_currentHero)));
        _heroPortraitContainer.Clear();
        _heroPortraitContainer.Add(_heroPortrait);
    }

    private void ClearBackground()
    {
        BackgroundElement.Clear();
        BackgroundElement.Add(new OrvendelClosedRenderer.OrvendelClosedAnimatedBackground());
    }

    private void SetButtons()
    {
        _convertToGloryButton = new ActionButton("Convert to Glory", _currentHero.GetWorthInGlory(), require: false)
            .WithClass("red").OnPress(OnConvertToGloryClicked);
        _sendToOrvendelButton = new ActionButton("Send to Orvendel").WithClass("green").OnPress(OnSendToOrvendelClicked);
        _actionButtons.Clear();
        _actionButtons.With(_convertToGloryButton, _sendToOrvendelButton);
    }

    private void LockButtons(bool locked)
    {
        _lockButtons = locked;
        _convertToGloryButton.Style.Opacity = _sendToOrvendelButton.Style.Opacity = locked ? LockedOpacity : 1;
    }

    private void OnConvertToGloryClicked()
    {
        if (!_lockButtons)
        {
            HapticHelper.Pop();
            CarryOut(AnimateConvertToGlory(), AdventureService.Instance.DiscardFromPurgatory(_currentHero.HeroId)).Forget();
        }
    }

    private void OnSendToOrvendelClicked()
    {
        if (!_lockButtons)
        {
            var popup = new SelectOrvendelSlotPopup(_currentHero);
            popup.SlotSelected += OnOrvendelSlotSelected;
            UIManager.Instance.ShowNewPopup(popup);
        }
    }

    private void OnOrvendelSlotSelected(OrvendelSlot slot)
    {
        HapticHelper.Success();
        CarryOut(AnimateConvertToOrvendelHero(), DiscardAndSendToOrvendel(slot)).Forget();
    }

    private async Task DiscardAndSendToOrvendel(OrvendelSlot slot)
    {
        if (OrvendelService.Instance.GetHero(slot) is not null)
        {
            await OrvendelService.Instance.DiscardHero(slot);
        }

        await AdventureService.Instance.SendHeroToOrvendel(_currentHero.HeroId, slot);
    }

    /// <summary>
    /// The animation hides the request, so the loading overlay comes only if the request outlasts it. A request that failed has
    /// already brought up the error view.
    /// </summary>
    private async Task CarryOut(Task animation, Task request)
    {
        LockButtons(true);
        await animation;
        if (!request.IsCompleted)
        {
            await UIManager.Instance.WhileLoading(() => request);
        }

        HeroProcessed(AdventureService.Instance.GetPurgatory());

        // After the last hero the screen is gone, but a tutorial step that it has outlived may still press its buttons.
        LockButtons(!IsAttached);
    }
}
