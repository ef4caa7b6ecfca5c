using Code.Lib.Enums;

namespace Code.Services.Orvendel.Library;

/// <summary>Whether a faction's tower is open, and what opens it.</summary>
public sealed class FactionDetails
{
    public bool Unlocked;
    public UnlockCondition? UnlockCondition;
}

/// <summary>A level to reach in a faction's tower.</summary>
public sealed class UnlockCondition
{
    public TowerFaction Faction;
    public int Level;
}
