using Code.Services.Economy.Library;
using Code.Services.Town.Library;
using Code.Util;

namespace Code.Services.Town.Response;

/// <summary>The reply to refreshing or upgrading a barracks.</summary>
public class BarracksAction
{
    [Required] public Barracks Barracks = null!;
    [Required] public Wallet Wallet = null!;
}

/// <summary>The reply to a removal from a barracks, which no operation asks for yet.</summary>
public sealed class Remove : BarracksAction;

/// <summary>The reply to upgrading the research.</summary>
public sealed class ResearchAction
{
    [Required] public Research Research = null!;
    [Required] public Wallet Wallet = null!;
}

/// <summary>The reply to unlocking or upgrading the hall.</summary>
public sealed class TownHallAction
{
    [Required] public TownHall TownHall = null!;
    [Required] public Wallet Wallet = null!;
    public Currency[]? Rewards;
}
