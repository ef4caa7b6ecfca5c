using Code.Lib;

namespace Code.Battle.Heroes.Components;

/// <summary>What stands between a hit and the unit's health: dodge, armour and magic resistance.</summary>
public sealed class Defense : StatDrivenComponent
{
    private float _magicResistance;
    private float _dmgResistance;
    private float _dodgeChance;

    public Defense(DynamicStatController dynamicStats)
        : base(dynamicStats) => OnStatsChanged(dynamicStats.GetCurrentStats());

    public event Action? Dodged;

    public override void OnStatsChanged(BattleStats updatedStats)
    {
        _magicResistance = MathF.Max(updatedStats.MagicResistance, 0);
        _dmgResistance = MathF.Max(updatedStats.Armor, 0);
        _dodgeChance = MathF.Max(updatedStats.Dodge, 0);
    }

    /// <summary>The damage actually taken; 0 on a dodge. The dodge is rolled even for a hit that cannot be dodged.</summary>
    public float MitigateDamage(float damage, bool canDodge, bool isMagic)
    {
        if (Rng.Value < _dodgeChance && canDodge)
        {
            Dodged?.Invoke();
            return 0;
        }

        return (1 - (isMagic ? _magicResistance : _dmgResistance)) * damage;
    }

    /// <summary>Weakens a debuff as a whole, its positive fields too.</summary>
    public Modifiers MitigateNegativeMagic(Modifiers modifiers) =>
        modifiers.IsPositive() ? modifiers : modifiers * (1 - _magicResistance);
}
