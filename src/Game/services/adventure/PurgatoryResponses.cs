using Code.Lib.Enums;
using Code.Services.Economy.Library;
using Code.Util;

namespace Code.Services.Adventure.Response;

using Code.Services.Hero.Library;

/// <summary>The reply to converting a fallen hero to glory.</summary>
public sealed class PurgatoryResponse
{
    public Dictionary<string, Hero> Purgatory = null!;
    public Wallet Wallet = null!;
}

/// <summary>The reply to sending a fallen hero to the Orvendel.</summary>
public sealed class SendToOrvendelResponse
{
    public Dictionary<string, Hero> Purgatory = null!;

    /// <summary>The whole hall deck after the transfer.</summary>
    [Keys(typeof(OrvendelSlot))] public Dictionary<string, Hero> OrvendelDeck = null!;
}
