using Code.Services.Economy.Library;
using Code.Services.Token.Library;

namespace Code.Services.Token.Response;

/// <summary>The reply to upgrading, selling or merging tickets.</summary>
public sealed class TokenActionResponse
{
    public TokenInventory TokenInventory = null!;
    public Wallet Wallet = null!;
}
