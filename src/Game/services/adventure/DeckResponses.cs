using Code.Services.Adventure.Library;
using Code.Services.Token.Library;
using Code.Services.Town.Library;
using Code.Util;

namespace Code.Services.Adventure.Response;

/// <summary>The reply to hiring a hero.</summary>
public sealed class HireResponse
{
    [Required] public Deck Deck = null!;
    [Required] public Barracks Barracks = null!;
}

/// <summary>The reply to anything that moves gear between the deck and the inventory.</summary>
public sealed class EquipResponse
{
    [Required] public Deck Deck = null!;
    [Required] public EquipmentStorage Inventory = null!;
}

/// <summary>The reply to using a potion or a hero ticket.</summary>
public sealed class UseTokenResponse
{
    [Required] public Deck Deck = null!;
    [Required] public TokenInventory TokenInventory = null!;
}
