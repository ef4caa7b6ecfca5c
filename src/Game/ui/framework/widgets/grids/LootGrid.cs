/*
 * Lays out loot as cards: currencies first, then tickets, potions and items. The last three go
 * through Opening, which on each tap raises Interacted, builds a new popup and shows it. Events of
 * the ticket and potion popups remove or redraw the card that opened them. The card builders also
 * fill _heroTokens and _glory, which the lookups read.
 */
using Code.Services.Economy;
using Code.UI.Components.Buttons;
using Code.UI.Objects;
using Code.UI.Popups;

namespace Code.UI.Components;

/// <summary>Currencies, tickets, potions and items. A card opens its popup, and goes once it is used or sold.</summary>
public sealed class LootGrid : ItemGrid
{
    private readonly List<HeroTokenButton> _heroTokens = [];
    private LootedCurrency? _glory;

    public LootGrid(
        IEnumerable<CurrencyRecord>? currencies,
        IEnumerable<HeroTokenRecord>? tokens,
        IEnumerable<EquipmentRecord>? equipments,
        IEnumerable<PotionStack>? potions)
    {
        // The label needs all four to be null; an empty list among them gives a blank grid
        // instead.
        if (currencies is null && tokens is null && equipments is null && potions is null)
        {
            Add(new Label("No loot"));
            return;
        }

        this.With([
            .. (currencies ?? []).Where(currency => currency.Amount > 0).Select(CurrencyCard),
            .. (tokens ?? []).InDisplayOrder().Select(TicketCard),
            .. (potions ?? []).Select(PotionCard),
            .. (equipments ?? []).InDisplayOrder().Select(ItemCard),
        ]);
    }

    /// <summary>A card was tapped, and its popup is about to open.</summary>
    public event Action? Interacted;

    /// <summary>Hands over a ticket's popup just before it is shown.</summary>
    public event Action<HeroTokenPopup>? TicketOpened;

    /// <summary>
    /// Filled in display order, so the first is the ticket with the highest level, and among equals
    /// the one given last.
    /// </summary>
    public HeroTokenButton? GetFirstHeroTicketLoot() => _heroTokens.FirstOrDefault();

    public LootedCurrency? GetGlory() => _glory;

    private LootedCurrency CurrencyCard(CurrencyRecord currency)
    {
        var view = new LootedCurrency(currency);
        // Remembers the glory card while returning it. Amounts of zero or less are filtered out
        // beforehand, so _glory then stays null.
        return currency.CurrencyId == EconomyService.GloryCurrencyId ? _glory = view : view;
    }

    private CardButton TicketCard(HeroTokenRecord ticket)
    {
        var button = new HeroTokenButton(ticket);
        _heroTokens.Add(button);
        return Opening(button, () =>
        {
            var popup = new HeroTokenPopup(ticket);
            popup.Used += button.RemoveFromHierarchy;
            popup.Sold += button.RemoveFromHierarchy;
            popup.Upgraded += button.Redraw;
            // Raised after the card's own handlers are attached and before Opening shows the
            // popup.
            TicketOpened?.Invoke(popup);
            return popup;
        });
    }

    private CardButton PotionCard(PotionStack potion)
    {
        var button = new PotionButton(potion);
        return Opening(button, () =>
        {
            var popup = new PotionPopup(potion);
            popup.Used += button.RemoveFromHierarchy;
            return popup;
        });
    }

    private CardButton ItemCard(EquipmentRecord item) => Opening(new EquipmentButton(item), () => new EquipmentInfoPopup(item));

    private CardButton Opening(CardButton button, Func<PopupBase> popup) => button.OnClick(() =>
    {
        Interacted?.Invoke();
        UIManager.Instance.ShowNewPopup(popup());
    });
}
