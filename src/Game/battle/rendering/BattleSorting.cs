namespace Code.Battle.Heroes.Rendering;

/// <summary>What is drawn over what on the field, from back to front.</summary>
public static class BattleSorting
{
    public const int Backdrop = 0;
    public const int EffectBehindUnits = 150;

    /// <summary>Units. Among themselves they sort by depth.</summary>
    public const int DefaultSortingOrder = 200;

    /// <summary>Lifts a caster above the other units.</summary>
    public const int SkillCastingSortingOrderDelta = 1000;

    /// <summary>Where a fallen unit ranks among units of its order: under the living, whatever its depth.</summary>
    public const int FallenRank = -1;

    public const int Projectile = 1300;
    public const int Foreground = 1400;
    public const int Effect = 1500;
    public const int Text = 2000;
}
