using Code.Services.Economy.Library;
using Code.Services.Token.Library;

namespace Code.Services.Adventure.Response;

using Code.Lib;
using Code.Services.Adventure.Library;

/// <summary>The reply to starting the run's next battle.</summary>
public sealed class AttemptResponse
{
    public EquipmentStorage Inventory = null!;
    public EquipmentStorage? Blacksmith;
    public Wallet Wallet = null!;
    public Battle Battle = null!;
}

/// <summary>The outcome of a run battle.</summary>
public sealed class CompleteRequest
{
    public bool DidWin;

    /// <summary>The ids of the deck heroes that fell.</summary>
    public string[] DeadHeroes = [];
}

/// <summary>The reply to reporting a run battle.</summary>
public sealed class CompletionResponse
{
    public bool DungeonCleared;
    public Adventure? Adventure;
    public Wallet? Wallet;
    public TokenInventory? TokenInventory;
    public Rewards? Rewards;
}
