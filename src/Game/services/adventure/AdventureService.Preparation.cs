/*
 * Each deck, gear, token, trade and purgatory action is a single backend request whose reply
 * replaces the cached pieces it touches; nothing is worked out locally. Replies go through the
 * Update methods of the other half of the class, which write into the cached run and raise its
 * events, so RetrieveAdventure must have succeeded first. Town, economy, token and hall caches are
 * passed their share through their own services. Event handlers run inside the operation: one that
 * throws skips the remaining steps and fails the task, while the updates already made stay.
 */
using Code.Lib.Enums;
using Code.Services.Adventure.Library;
using Code.Services.Adventure.Response;
using Code.Services.Analytics;
using Code.Services.Economy;
using Code.Services.Orvendel;
using Code.Services.Token;
using Code.Services.Town;

namespace Code.Services.Adventure;

using Code.Services.Hero.Library;

// What the player does between battles. Analytics go first, while the caches still hold what the action used up.
public sealed partial class AdventureService
{
    public Task<Deck> RetrieveDeck() => Get<Deck>($"/deck/", UpdateDeck);

    public Task<EquipmentStorage> RetrieveInventory() => Get<EquipmentStorage>($"/inventory/", UpdateInventory);

    public Task<EquipmentStorage> RetrieveBlacksmith() => Get<EquipmentStorage>($"/blacksmith/", UpdateBlacksmith);

    /// <summary>
    /// The barracks are replaced before the deck, so a DeckRefreshed handler that looks at the town
    /// already finds the barracks as they are after the hire.
    /// </summary>
    public Task<Deck> HireHero(DeckSlot slot, AdventurerClass heroClass, string heroId) =>
        Post($"/deck/{slot}/hire/{heroClass}/{heroId}", (HireResponse reply) =>
        {
            TownService.Instance.UpdateBarracks(heroClass, reply.Barracks);
            UpdateDeck(reply.Deck);
            return reply.Deck;
        });

    /// <summary>
    /// The reply brings the inventory as well as the deck, so both are replaced, as after
    /// equipping.
    /// </summary>
    public Task<Deck> DiscardHero(DeckSlot slot) => Post<EquipResponse, Deck>($"/deck/{slot}/discard/", ApplyGear);

    /// <summary>Swaps two heroes, or moves one into an empty slot.</summary>
    public Task<Deck> Swap(DeckSlot slot, DeckSlot targetSlot) => Post<Deck>($"/deck/{slot}/swap/{targetSlot}/", UpdateDeck);

    public Task<Deck> Equip(DeckSlot slot, EquipmentSlot eqSlot, string equipmentId) =>
        Post($"/deck/{slot}/{eqSlot}/equip/{equipmentId}", (EquipResponse reply) =>
        {
            // Must precede ApplyGear, because the item's level is looked up by id in the cached
            // inventory, which the reply is about to replace.
            SendEquipEvent(equipmentId);
            return ApplyGear(reply);
        });

    public Task<Deck> Unequip(DeckSlot slot, EquipmentSlot eqSlot) =>
        Post<EquipResponse, Deck>($"/deck/{slot}/{eqSlot}/unequip/", ApplyGear);

    public Task<Deck> UsePotion(DeckSlot slot, int potionId) =>
        Post($"/deck/{slot}/potion/{potionId}/", (UseTokenResponse reply) =>
        {
            AnalyticsService.Instance.PotionUsed(potionId);
            return ApplyUse(reply);
        });

    public Task<Deck> UseToken(DeckSlot slot, string tokenId) =>
        Post($"/deck/{slot}/token/{tokenId}/", (UseTokenResponse reply) =>
        {
            SendTokenEvent(tokenId);
            return ApplyUse(reply);
        });

    /// <summary>Buys an item from the blacksmith and answers the new inventory.</summary>
    public Task<EquipmentStorage> Buy(string equipmentId) => Post($"/inventory/{equipmentId}/buy/", (BuyResponse reply) =>
    {
        EconomyService.Instance.UpdateWallet(reply.Wallet);
        // The purchase changes three caches. The inventory comes last, so its handlers see the new
        // balance and the new stock.
        UpdateBlacksmith(reply.Blacksmith);
        UpdateInventory(reply.Inventory);
        return reply.Inventory;
    });

    /// <summary>
    /// The reply carries no blacksmith stock, so the cached stock stays as it was.
    /// </summary>
    public Task<EquipmentStorage> Sell(string equipmentId) => Post($"/inventory/{equipmentId}/sell/", (SellResponse reply) =>
    {
        EconomyService.Instance.UpdateWallet(reply.Wallet);
        UpdateInventory(reply.Inventory);
        return reply.Inventory;
    });

    /// <summary>Converts a fallen hero to glory and answers who is left in the purgatory.</summary>
    public Task<Dictionary<string, Hero>> DiscardFromPurgatory(string heroId) =>
        Post($"/purgatory/{heroId}/discard/", (PurgatoryResponse reply) =>
        {
            EconomyService.Instance.UpdateWallet(reply.Wallet);
            UpdatePurgatory(reply.Purgatory);
            return reply.Purgatory;
        });

    /// <summary>Sends a fallen hero to an empty slot of the hall and answers who is left in the purgatory.</summary>
    public Task<Dictionary<string, Hero>> SendHeroToOrvendel(string heroId, OrvendelSlot targetOrvendelSlot) =>
        Post($"/purgatory/{heroId}/orvendel/{targetOrvendelSlot}/", (SendToOrvendelResponse reply) =>
        {
            // Reads the hero's level from the cached purgatory, so it has to run before
            // UpdatePurgatory replaces that.
            SendSendHeroToOrvendelEvent(heroId);
            UpdatePurgatory(reply.Purgatory);
            // Writes into the hall that OrvendelService has cached, which must therefore have been
            // retrieved already.
            OrvendelService.Instance.UpdateDeck(reply.OrvendelDeck);
            return reply.Purgatory;
        });

    private static void SendTokenEvent(string tokenId) =>
        AnalyticsService.Instance.TokenUsed(TokenService.Instance.GetTokenTypeId(tokenId));

    /// <summary>
    /// An item that is not in the cached inventory sends no event, and the equip still goes
    /// through.
    /// </summary>
    private void SendEquipEvent(string equipmentId)
    {
        if (GetInventory()?.Equipments?.GetValueOrDefault(equipmentId) is { } item)
        {
            AnalyticsService.Instance.EquipmentEquipped(item.Level, TownService.Instance.GetLevels());
        }
    }

    /// <summary>
    /// A hero missing from the cached purgatory only costs the event; the transfer is applied all
    /// the same.
    /// </summary>
    private void SendSendHeroToOrvendelEvent(string heroId)
    {
        if (GetPurgatory()?.GetValueOrDefault(heroId) is { } hero)
        {
            AnalyticsService.Instance.HeroSentToOrvendel(hero.Level, TownService.Instance.GetLevels());
        }
    }

    /// <summary>
    /// Shared by discarding, equipping and unequipping. The inventory is stored first, so
    /// DeckRefreshed handlers can read both halves of the move.
    /// </summary>
    private Deck ApplyGear(EquipResponse reply)
    {
        UpdateInventory(reply.Inventory);
        UpdateDeck(reply.Deck);
        return reply.Deck;
    }

    /// <summary>
    /// Shared by potions and tokens: the remaining tokens are stored before the deck is announced,
    /// and the new deck becomes the caller's result.
    /// </summary>
    private Deck ApplyUse(UseTokenResponse reply)
    {
        TokenService.Instance.UpdateTokenInventory(reply.TokenInventory);
        UpdateDeck(reply.Deck);
        return reply.Deck;
    }
}
