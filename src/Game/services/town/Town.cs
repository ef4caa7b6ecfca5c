using Code.Lib.Enums;
using Code.Util;

namespace Code.Services.Town.Library;

/// <summary>The whole town, as one reply.</summary>
public sealed class Town
{
    public int MaxClearedDungeon;
    [Required] public TownHall TownHall = null!;
    public Research? Research;
    public Dictionary<AdventurerClass, Barracks>? ClassBarracks;
}
