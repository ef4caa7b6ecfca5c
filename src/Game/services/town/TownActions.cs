using Code.Services.Economy.Library;
using Code.Services.Town.Library;

namespace Code.Services.Town.Response;

/// <summary>The reply to refreshing or upgrading a barracks.</summary>
public class BarracksAction
{
    public Barracks Barracks = null!;
    public Wallet Wallet = null!;
}

/// <summary>The reply to a removal from a barracks, which no operation asks for yet.</summary>
public sealed class Remove : BarracksAction;

/// <summary>The reply to upgrading the research.</summary>
public sealed class ResearchAction
{
    public Research Research = null!;
    public Wallet Wallet = null!;
}

/// <summary>The reply to unlocking or upgrading the hall.</summary>
public sealed class TownHallAction
{
    public TownHall TownHall = null!;
    public Wallet Wallet = null!;
    public Currency[]? Rewards;
}
