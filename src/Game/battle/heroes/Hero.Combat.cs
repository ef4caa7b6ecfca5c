using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Hero.Library;

namespace Code.Battle.Heroes;

// What units do to each other, and the legendary triggers that it fires.
public sealed partial class Hero
{
    /// <summary>Whether this hit killed the unit. A death, and the end of the battle with it, happens inside this call.</summary>
    /// <param name="canTriggerLegendaryDamage">False for the damage of a legendary effect.</param>
    public bool ReceiveAttack(
        Hero attacker, float damage, bool isCritical, bool canDodge, bool canTriggerLegendaryDamage,
        bool isRanged, bool isMagic, float knockback)
    {
        if (_isInvulnerable)
        {
            _renderer.Message("Invulnerable!");
            return false;
        }

        if (!IsAlive())
        {
            return false;
        }

        // The push comes before the dodge roll. A legendary effect's own damage never counts as a knockback:
        // two flying units could otherwise answer each other until the stack overflows.
        _knockback.AddKnockback(attacker, knockback, isRanged, isMagic);
        TriggerIf(canTriggerLegendaryDamage && _knockback.IsInFlight(), Trigger.OnKnockedback, attacker);

        float taken = _defense.MitigateDamage(damage, canDodge, isMagic);
        if (!(taken > 0))
        {
            _legendary.Trigger(Trigger.OnDodge, attacker);
            return false;
        }

        TriggerIf(canTriggerLegendaryDamage, Trigger.OnReceiveDamage, attacker);
        TriggerIf(isCritical, Trigger.OnReceiveCriticalHit, attacker);
        _renderer.Damaged(taken, isCritical);
        return _health.Damage(taken);
    }

    /// <summary>The hit of a skill or a legendary effect: ranged magic, never critical and never dodged.</summary>
    public bool ReceiveMagic(Hero attacker, float damage, bool canTriggerLegendaryDamage, float knockback) => ReceiveAttack(
        attacker, damage, isCritical: false, canDodge: false, canTriggerLegendaryDamage,
        isRanged: true, isMagic: true, knockback);

    public void ReceiveHeal(Hero healer, float healAmt, bool canTriggerLegendary)
    {
        _health.Heal(healAmt);
        TriggerIf(canTriggerLegendary, Trigger.OnHealed, healer);
    }

    public void ReceiveModifier(Hero? attacker, Skill source, Modifiers modifiers, float duration, bool canTriggerLegendary)
    {
        _dStatController.AddModifier(source, _defense.MitigateNegativeMagic(modifiers), duration);
        TriggerIf(canTriggerLegendary, Trigger.OnReceiveModifier, attacker);
    }

    public void ReceiveModifier(
        Hero? attacker, LegendaryEffect source, Modifiers modifiers, float duration, bool canTriggerLegendary)
    {
        _dStatController.AddModifier(source, _defense.MitigateNegativeMagic(modifiers), duration);
        TriggerIf(canTriggerLegendary, Trigger.OnReceiveModifier, attacker);
    }

    private void OnAttack(Hero target, float damage, bool isCritical, bool canDodge, bool isRanged, bool isMagic, float knockback)
    {
        TriggerIf(isCritical, Trigger.OnCriticalHit, target);
        bool killed = target.ReceiveAttack(
            this, damage, isCritical, canDodge, canTriggerLegendaryDamage: true, isRanged, isMagic, knockback);
        if (killed)
        {
            _statistics.AddKill(1);
            _legendary.Trigger(Trigger.OnKill, target);
        }

        _legendary.Trigger(Trigger.OnHit, target);
        _statistics.AddDamageDone(damage);
    }

    private void OnMissSwing(Hero target)
    {
        _renderer.Miss();
        _legendary.Trigger(Trigger.OnMissSwing, target);
        target.OnAttackerMissed(this);
    }

    private void OnAttackerMissed(Hero attacker) => _legendary.Trigger(Trigger.OnAttackerMissed, attacker);

    private void OnSkillApplied(Hero target)
    {
        _legendary.Trigger(Trigger.OnApplySkill, target);
        target.OnTargetedBySkill(this);
    }

    private void OnTargetedBySkill(Hero caster) => _legendary.Trigger(Trigger.OnTargetedBySkill, caster);

    private void TriggerIf(bool condition, Trigger trigger, Hero? other)
    {
        if (condition)
        {
            _legendary.Trigger(trigger, other);
        }
    }
}
