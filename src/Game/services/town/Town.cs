using Code.Lib.Enums;

namespace Code.Services.Town.Library;

/// <summary>The whole town, as one reply.</summary>
public sealed class Town
{
    public int MaxClearedDungeon;
    public TownHall TownHall = null!;
    public Research? Research;
    public Dictionary<AdventurerClass, Barracks>? ClassBarracks;
}
