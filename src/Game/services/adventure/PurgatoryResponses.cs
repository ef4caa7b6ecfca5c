using Code.Services.Economy.Library;
using Code.Util;

namespace Code.Services.Adventure.Response;

using Code.Services.Hero.Library;

/// <summary>The reply to converting a fallen hero to glory.</summary>
public sealed class PurgatoryResponse
{
    public Dictionary<string, Hero>? Purgatory;
    [Required] public Wallet Wallet = null!;
}

/// <summary>The reply to sending a fallen hero to the Orvendel.</summary>
public sealed class SendToOrvendelResponse
{
    public Dictionary<string, Hero>? Purgatory;
    public Dictionary<string, Hero>? OrvendelDeck;
}
