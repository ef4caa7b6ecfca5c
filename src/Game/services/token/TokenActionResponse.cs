using Code.Services.Economy.Library;
using Code.Services.Token.Library;
using Code.Util;

namespace Code.Services.Token.Response;

/// <summary>The reply to upgrading, selling or merging tickets.</summary>
public sealed class TokenActionResponse
{
    [Required] public TokenInventory TokenInventory = null!;
    [Required] public Wallet Wallet = null!;
}
