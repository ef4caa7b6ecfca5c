using Code.Services.Adventure.Library;
using Code.Services.Economy.Library;

namespace Code.Services.Adventure.Response;

/// <summary>The reply to buying from the blacksmith.</summary>
public sealed class BuyResponse
{
    public bool Success;
    public EquipmentStorage Inventory = null!;
    public Wallet Wallet = null!;
    public EquipmentStorage Blacksmith = null!;
}

/// <summary>The reply to selling an item.</summary>
public sealed class SellResponse
{
    public bool Success;
    public EquipmentStorage Inventory = null!;
    public Wallet Wallet = null!;
}
