using Code.Lib;

namespace Dravn.Playtest.Bots;

/// <summary>One battle that the bot fought, with the level of its hall at the time.</summary>
public sealed record DiaryEntry(int Hall, Battle Battle, bool DidWin, int Fallen, double Seconds, bool HadSuddenDeath);

/// <summary>A drop or an item of the blacksmith, and whether it would improve a recruit of the barracks at the time.</summary>
public sealed record OfferEntry(int Hall, bool IsStock, bool IsUseful);

/// <summary>What a <see cref="Bot"/> has lived through.</summary>
public sealed class Diary
{
    public List<DiaryEntry> Battles { get; } = [];

    /// <summary>The ended runs: the hall that each began under, and its battles, the lost one included.</summary>
    public List<(int Hall, int Battles)> Runs { get; } = [];

    /// <summary>The play time at which each level of the hall was reached.</summary>
    public Dictionary<int, TimeSpan> Halls { get; } = [];

    public Dictionary<Chore, int> Chores { get; } = [];

    /// <summary>Each drop and each item of the blacksmith once.</summary>
    public List<OfferEntry> Offers { get; } = [];
}

/// <summary>What the bot does in the menus.</summary>
public enum Chore
{
    Hire,
    Move,
    Equip,
    BuyGear,
    Drink,
    UseTicket,
    UpgradeTicket,
    SellTicket,
    BuyTicket,
    BuyPack,
    ConvertToGlory,
    SendToOrvendel,
    DismissFromOrvendel,
    UnlockTower,
    UpgradeBarracks,
    UpgradeHall,
}
