using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.Util;

namespace Code.UI.Popups;

/// <summary>A stack of potions, one of which can be given to a hero of the run.</summary>
public sealed class PotionPopup : CloseablePopupBase
{
    private readonly PotionStack _potion;

    public PotionPopup(PotionStack potion)
    {
        _potion = potion;
        var type = Objects.TokenTypes.OfPotion(potion.PotionId);
        Title.Text = $"{type.Rarity} {type.Name}";
        Header.AddClass(type.Rarity.StyleClass());
        Content.Add(new PotionPanel(potion));
        Action.Add(new ActionButton("Use").WithClass("green").OnPress(OnUseClicked));
    }

    /// <summary>Raised once a hero has drunk the potion.</summary>
    public event Action? Used;

    private void OnUseClicked()
    {
        var choice = new SelectDeckSlotPopup(_potion);
        choice.SlotSelected += slot => Use(slot).Forget();
        UIManager.Instance.ShowNewPopup(choice);
    }

    private async Task Use(DeckSlot slot)
    {
        // "Use" is back in the place of the tapped slot, and must not take the second half of a double tap.
        await SitOutFrame();
        if (AdventureService.Instance.GetDeck().GetHero(slot) is null)
        {
            await UIManager.Instance.ShowNewPopup(new DeckSlotEmptyPopup());
            return;
        }

        RemoveFromHierarchy();
        HapticHelper.Success();
        await UIManager.Instance.WhileLoading(() => AdventureService.Instance.UsePotion(slot, _potion.PotionId));
        Used?.Invoke();
    }
}
