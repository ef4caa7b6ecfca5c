using Code.Battle.Heroes.Rendering;
using Code.Lib;
using Code.Util;

namespace Code.Battle.Heroes.Components;

/// <summary>
/// Charges a unit's skill in battle time and casts it. A cast takes one second of frame time at any speed,
/// and goes on through a pause.
/// </summary>
public sealed class Skill : StatDrivenComponent
{
    /// <summary>Seconds from the start of the visual effect to the moment the skill lands.</summary>
    public const float AnimationDelayBeforeDamage = 0.2f;

    private const float WindUp = 0.5f;
    private const float Recovery = 0.3f;

    private readonly Hero _owner;
    private readonly SkillRecord _skill;
    private readonly Template _skillEffectTemplate;
    private readonly bool _canAim;
    private bool _cancelled;
    private bool _casting;
    private float _charge;
    private float _knockbackAmount;
    private float _energyRecovery;
    private float _skillEffect;

    public Skill(Hero hero, SkillRecord skill, DynamicStatController dynamicStats)
        : base(dynamicStats)
    {
        (_owner, _skill) = (hero, skill);
        _skillEffectTemplate = SkillDictionary.GetTemplate(skill.SkillClassId);
        OnStatsChanged(dynamicStats.GetCurrentStats());

        // Searching by an unknown rule throws, and would break every step of a battle that is resumed at each start.
        _canAim = Enum.IsDefined(skill.TargetingType);
        if (!_canAim)
        {
            Log.Error($"[ERR] Skill {skill.Name} has the unknown targeting type {skill.TargetingType} and will not be cast.");
        }
    }

    public event Action? SkillCastStart;

    /// <summary>A cast ended, applied (true) or not.</summary>
    public event Action<bool>? SkillCastComplete;

    public event Action<Hero>? SkillApplied;

    public event Action? SkillDealtKillingBlow;

    /// <summary>The charge, and the energy that a cast needs.</summary>
    public event Action<float, float>? SkillChargeUpdated;

    public event Action<float>? SkillDealtDamage;

    public event Action<float>? SkillDealtHeal;

    public bool IsCasting() => _casting;

    public float GetCooldown() => _skill.Cooldown;

    /// <summary>Ends the cast unless its effect is already showing.</summary>
    public void Cancel() => _cancelled = true;

    public void Reset()
    {
        _charge = 0;
        ReportCharge();
    }

    public void Tick(float deltaTime)
    {
        if (_casting)
        {
            return;
        }

        _charge += _energyRecovery * deltaTime;
        if (_charge >= _skill.Cooldown && _canAim && GetTargets() is [not null, ..] targets)
        {
            LockAndCastSkill([.. targets.OfType<Hero>()]);
        }

        _charge = MathF.Min(_charge, _skill.Cooldown);
        ReportCharge();
    }

    public override void OnStatsChanged(BattleStats updatedStats)
    {
        _knockbackAmount = MathF.Max(updatedStats.Knockback, 0);
        _energyRecovery = MathF.Max(updatedStats.EnergyRecovery, 0);
        _skillEffect = MathF.Max(updatedStats.SkillEffect, 0);
    }

    public override void Destroy()
    {
        if (_casting)
        {
            CompleteSkillCast(false);
        }

        base.Destroy();
    }

    private static bool HasAnAliveTarget(Hero[] targets) => targets.Any(target => !target.IsDestroyed && target.IsAlive());

    private Hero?[] GetTargets() => _owner.GetTargets(_skill.TargetingType, _skill.SkillRange, _skill.AoeRange);

    private void LockAndCastSkill(Hero[] targets)
    {
        if (_cancelled || !HasAnAliveTarget(targets))
        {
            CompleteSkillCast(false);
            return;
        }

        _casting = true;
        _owner.RunRoutine(SkillCastingRoutine(targets));
    }

    private IEnumerable<Pause> SkillCastingRoutine(Hero[] targets)
    {
        SkillCastStart?.Invoke();
        HapticHelper.BuildExpectation();
        yield return new Pause(WindUp);

        if (_cancelled)
        {
            CompleteSkillCast(false);
        }
        else
        {
            _owner.RunRoutine(ReceiveSkillRoutine(targets));
        }
    }

    private IEnumerable<Pause> ReceiveSkillRoutine(Hero[] receivers)
    {
        _skillEffectTemplate.Instantiate(receivers[0].Owner);
        yield return new Pause(AnimationDelayBeforeDamage);

        foreach (var receiver in receivers)
        {
            ApplySkill(receiver);
        }

        yield return new Pause(Recovery);

        _charge = 0;
        CompleteSkillCast(true);
    }

    private void ApplySkill(Hero receiver)
    {
        if (_skill.ImmediateDamage > 0)
        {
            float damage = _skill.ImmediateDamage * _skillEffect;
            SkillDealtDamage?.Invoke(damage);
            if (receiver.ReceiveMagic(_owner, damage, canTriggerLegendaryDamage: true, _knockbackAmount))
            {
                SkillDealtKillingBlow?.Invoke();
            }
        }
        else if (_skill.ImmediateHeal > 0)
        {
            float heal = _skill.ImmediateHeal * _skillEffect;
            SkillDealtHeal?.Invoke(heal);
            receiver.ReceiveHeal(_owner, heal, canTriggerLegendary: true);
        }

        if (_skill.ModifierDuration > 0)
        {
            // Each receiver gets a copy of the record, which ends up holding what was applied to that unit.
            var modifiers = (_skill.Modifiers ?? new Modifiers()) * _skillEffect;
            receiver.ReceiveModifier(_owner, _skill.Clone(), modifiers, _skill.ModifierDuration, canTriggerLegendary: true);
        }

        HapticHelper.HeavyClick();
        SkillApplied?.Invoke(receiver);
    }

    private void CompleteSkillCast(bool didCast)
    {
        SkillCastComplete?.Invoke(didCast);
        _cancelled = false;
        _casting = false;
        ReportCharge();
    }

    private void ReportCharge() => SkillChargeUpdated?.Invoke(_charge, _skill.Cooldown);
}
