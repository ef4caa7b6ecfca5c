using Code.Services.Adventure.Library;
using Code.Services.Token.Library;
using Code.Services.Town.Library;

namespace Code.Services.Adventure.Response;

/// <summary>The reply to hiring a hero.</summary>
public sealed class HireResponse
{
    public Deck Deck = null!;
    public Barracks Barracks = null!;
}

/// <summary>The reply to anything that moves gear between the deck and the inventory.</summary>
public sealed class EquipResponse
{
    public Deck Deck = null!;
    public EquipmentStorage Inventory = null!;
}

/// <summary>The reply to using a potion or a hero ticket.</summary>
public sealed class UseTokenResponse
{
    public Deck Deck = null!;
    public TokenInventory TokenInventory = null!;
}
