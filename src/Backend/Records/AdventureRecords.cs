/*
 * Carries the state of the adventure and the answers to the actions on it. The rules fill them
 * from the player's state, and Json.Options gives them their JSON form. An answer brings back the
 * parts that its action touches, such as deck and inventory after an equip; only
 * CompletionResponse holds a whole Adventure.
 */
using Dravn.Backend.State;

namespace Dravn.Backend.Records;

internal sealed record Adventure(
    Dungeon Dungeon,
    Level Level,
    Battle? Battle,
    EquipmentStorage Inventory,
    EquipmentStorage Blacksmith,
    Deck Deck,
    Dictionary<string, Hero> Purgatory);

internal sealed record Dungeon(string Name, int Level, string Battleground, int LevelsInDungeon, int[] EliteIndexes);

internal sealed record Level(int LevelId, int PositionInDungeon);

internal sealed record Deck(SortedDictionary<DeckSlot, Hero> Slots);

/// <summary>
/// Neither parameter has a default, so reading a body that lacks one fails, as does a null
/// DeadHeroes. An empty array is accepted.
/// </summary>
internal sealed record CompleteRequest(bool DidWin, string[] DeadHeroes);

internal sealed record AttemptResponse(EquipmentStorage Inventory, EquipmentStorage Blacksmith, Wallet Wallet, Battle Battle);

internal sealed record CompletionResponse(
    bool DungeonCleared, Adventure Adventure, Wallet Wallet, TokenInventory TokenInventory, Rewards Rewards);

internal sealed record BuyResponse(bool Success, EquipmentStorage Inventory, Wallet Wallet, EquipmentStorage Blacksmith);

internal sealed record SellResponse(bool Success, EquipmentStorage Inventory, Wallet Wallet);

internal sealed record EquipResponse(Deck Deck, EquipmentStorage Inventory);

internal sealed record HireResponse(Deck Deck, Barracks Barracks);

internal sealed record UseTokenResponse(Deck Deck, TokenInventory TokenInventory);

internal sealed record PurgatoryResponse(Dictionary<string, Hero> Purgatory, Wallet Wallet);

internal sealed record SendToOrvendelResponse(
    Dictionary<string, Hero> Purgatory, SortedDictionary<OrvendelSlot, Hero> OrvendelDeck);
