using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Adventure.Library;

namespace Code.UI.Popups;

/// <summary>A choice for one slot of the run's deck. It is over when a new deck arrives with a hero in that slot.</summary>
public abstract class SlotFillingPopup(string title, DeckSlot deckSlot) : CloseablePopupBase(title)
{
    protected DeckSlot DeckSlot => deckSlot;

    protected override void OnAdded() => AdventureService.Instance.DeckRefreshed += OnDeckRefreshed;

    protected override void OnRemoved() => AdventureService.Instance.DeckRefreshed -= OnDeckRefreshed;

    protected void OnDeckRefreshed(Deck deck) => CloseIfFilled(deck).Forget();

    private async Task CloseIfFilled(Deck deck)
    {
        if (deck.GetHero(deckSlot) is not null)
        {
            // The popup may be in the middle of being shown. Until it can go, it must not offer what the backend would refuse.
            await SitOutFrame();
            RemoveFromHierarchy();
        }
    }
}
