using Code.Lib;
using Code.Services.Economy.Library;
using Code.Services.Token.Library;

namespace Code.Services.Orvendel.Response;

/// <summary>The reply to reporting a duel or a tower battle.</summary>
public sealed class CompletionResponse
{
    public Library.Orvendel Orvendel = null!;
    public Wallet? Wallet;
    public TokenInventory? TokenInventory;
    public Rewards? Rewards;
}
