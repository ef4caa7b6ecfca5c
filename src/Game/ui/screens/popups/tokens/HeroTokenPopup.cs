/*
 * Lets the player sell, upgrade or use one ticket. Selling and upgrading first ask through
 * ConfirmationPopup. Using asks for a deck slot, and then for a confirmation if a hero stands
 * there. Each path calls a service under the loading overlay, removes this popup and raises its
 * own event, which tells the opener what became of the ticket.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Token;
using Code.UI.Components.Buttons;
using Code.Util;

namespace Code.UI.Popups;

/// <summary>A ticket of the player's, to sell, upgrade or use.</summary>
public sealed class HeroTokenPopup : TicketPopup
{
    public HeroTokenPopup(HeroTokenRecord heroToken)
        : base(heroToken) => Action.With(
        new ActionButton("Sell", SellValue, require: false).WithClass("red").OnPress(OnSellClicked),
        new ActionButton("Upgrade", UpgradeCost, require: true).WithClass("green").OnPress(OnUpgradeClicked),
        new ActionButton("Use").WithClass("green").OnPress(OnUseClicked));

    /// <summary>Raised once the ticket has become a hero.</summary>
    public event Action? Used;

    /// <summary>
    /// Raised after the sale's service call has ended and the popup has gone.
    /// </summary>
    public event Action? Sold;

    /// <summary>Raised once the ticket's record has its new level.</summary>
    public event Action? Upgraded;

    /// <summary>
    /// Worked out from Token.Level on each read, as is UpgradeCost, so both follow the record's
    /// level.
    /// </summary>
    private CurrencyRecord[] SellValue => TokenType.GetSellValueForLevel(Token.Level);

    private CurrencyRecord[] UpgradeCost => TokenType.GetUpgradeCostForLevel(Token.Level);

    private void OnSellClicked()
    {
        // Each part brings its own trailing space, so a missing one leaves no gap. A level 3
        // ticket named "Swift" for a Warrior reads "level 3 Swift Warrior hero ticket"; with
        // neither part it reads "level 3 hero ticket".
        string name = string.IsNullOrEmpty(TokenType.Name) ? "" : $"{TokenType.Name} ";
        string heroClass = TokenType.AdventurerClass == AdventurerClass.None ? "" : $"{TokenType.AdventurerClass} ";
        string question = $"Are you sure you want to sell your level {Token.Level} {name}{heroClass}hero ticket?";
        ConfirmationPopup.Ask(question, "Sell Hero Ticket", SellValue, SellToken, isSell: true);
    }

    private async Task SellToken()
    {
        await UIManager.Instance.WhileLoading(() => TokenService.Instance.SellToken(Token.TokenId));
        RemoveFromHierarchy();
        Sold?.Invoke();
    }

    private void OnUpgradeClicked()
    {
        string question = $"Do you want to upgrade this Hero Ticket from to Level {Token.Level} to Level {Token.Level + 1}?";
        ConfirmationPopup.Ask(question, "Upgrade", UpgradeCost, UpgradeTicket, isSell: false);
    }

    private async Task UpgradeTicket()
    {
        await UIManager.Instance.WhileLoading(() => TokenService.Instance.UpgradeToken(Token.TokenId));
        RemoveFromHierarchy();
        // Raises the level on the record held here. This must come before the event and the
        // splash, since both are to see the new level: a ticket at 2 is shown at 3.
        Token.Level++;
        Upgraded?.Invoke();

        // The ticket can be opened again from the splash, and the grid that it first came from must still hear of it.
        var splash = new TicketLevelupPopup(Token);
        splash.Loot.TicketOpened += successor =>
        {
            // The events are read when the ticket is opened from the splash, and adding one
            // without handlers does nothing. If the successor is upgraded too, it passes the same
            // handlers on.
            successor.Used += Used;
            successor.Sold += Sold;
            successor.Upgraded += Upgraded;
        };
        await UIManager.Instance.ShowNewPopup(splash);
    }

    private void OnUseClicked()
    {
        var choice = new SelectDeckSlotPopup(Token);
        choice.SlotSelected += OnSlotSelected;
        UIManager.Instance.ShowNewPopup(choice);
    }

    private void OnSlotSelected(DeckSlot slot)
    {
        // An empty slot costs the player no hero, so the ticket is used without a question.
        if (AdventureService.Instance.GetDeck().GetHero(slot) is null)
        {
            Use(slot, isOccupied: false).Forget();
            return;
        }

        ConfirmationPopup.Ask(
            "This slot is already occupied. Do you want to replace this hero? Discarded heroes cannot be returned.",
            "Discard and Replace",
            cost: null,
            () => Use(slot, isOccupied: true),
            isSell: true);
    }

    private async Task Use(DeckSlot slot, bool isOccupied)
    {
        // Closes before the service calls, whereas selling and upgrading close after theirs. Used
        // still waits for the calls to end.
        RemoveFromHierarchy();
        HapticHelper.Success();
        await UIManager.Instance.WhileLoading(async () =>
        {
            if (isOccupied)
            {
                // Awaited, so that the old hero's discard has finished before the ticket is used
                // on the same slot.
                await AdventureService.Instance.DiscardHero(slot);
            }

            await AdventureService.Instance.UseToken(slot, Token.TokenId);
        });
        Used?.Invoke();
    }
}
