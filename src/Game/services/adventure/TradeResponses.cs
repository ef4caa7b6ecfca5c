using Code.Services.Adventure.Library;
using Code.Services.Economy.Library;
using Code.Util;

namespace Code.Services.Adventure.Response;

/// <summary>The reply to buying from the blacksmith.</summary>
public sealed class BuyResponse
{
    public bool Success;
    [Required] public EquipmentStorage Inventory = null!;
    [Required] public Wallet Wallet = null!;
    [Required] public EquipmentStorage Blacksmith = null!;
}

/// <summary>The reply to selling an item.</summary>
public sealed class SellResponse
{
    public bool Success;
    [Required] public EquipmentStorage Inventory = null!;
    [Required] public Wallet Wallet = null!;
}
