/*
 * Routes what a unit's components report to its renderer, its statistics and its public events.
 * Activate calls ConnectComponents as its last step; from then on a component raises an event in
 * the middle of its own work, and the handler here runs to its end before that work goes on.
 * Swings and applied skills lead on to the combat methods, which reach the other unit.
 */
namespace Code.Battle.Heroes;

// Where each component's reports go. The components end with the unit, and these subscriptions with them.
public sealed partial class Hero
{
    /// <summary>
    /// Uses the component fields at once, so they must be assigned first. Run twice on the same
    /// components, it would strike each blow and count each kill twice.
    /// </summary>
    private void ConnectComponents()
    {
        _dStatController.ModifierAdded += modifier => ModifierAdded?.Invoke(modifier);
        _dStatController.ModifierExpired += modifier => ModifierExpired?.Invoke(modifier);

        _health.Died += OnDeath;
        _health.Damaged += OnDamaged;
        _health.Healed += OnHealed;
        _defense.Dodged += () => _renderer.Message("Dodged!");

        _attacker.AttackInitiated += target => _renderer.Attack(target.Transform);
        _attacker.DoAttack += OnAttack;
        _attacker.MissSwing += OnMissSwing;

        _knockback.KnockbackStarted += _renderer.Jump;
        _knockback.KnockbackCompleted += OnKnockbackComplete;
        _movement.MovementStarted += _renderer.Run;
        _movement.MovementStopped += _renderer.Idle;

        _statistics.KillCountUpdated += kills => KillCountUpdated?.Invoke(kills);
        _statistics.DamageDoneUpdated += total => TotalDamageUpdated?.Invoke(total);
        _statistics.HealingDoneUpdated += total => TotalHealUpdated?.Invoke(total);

        if (_skill is not null)
        {
            _skill.SkillCastStart += OnSkillCastStart;
            _skill.SkillCastComplete += OnSkillCastComplete;
            _skill.SkillApplied += OnSkillApplied;
            // A charge of 3 out of 12 is passed on as 0.25. For 0 out of 0 the division gives NaN,
            // which float.MinNumber passes over in favour of 1.
            _skill.SkillChargeUpdated += OnChargeUpdated;
            // Skills report their own damage and kills, since OnAttack counts only those that come
            // from the attacker component.
            _skill.SkillDealtDamage += _statistics.AddDamageDone;
            _skill.SkillDealtHeal += _statistics.AddHealingDone;
            _skill.SkillDealtKillingBlow += () => _statistics.AddKill(1);
        }
    }

    private void OnDeath()
    {
        // The cast ends before the renderer plays the death, and the unit is disabled before
        // HeroDied, so listeners meet a unit that has already stopped.
        CancelCast();
        ResetSkill();
        _disabled = true;
        _renderer.Die();
        HeroDied?.Invoke(this);
    }

    private void OnDamaged(float amount)
    {
        _statistics.AddDamageReceived(amount);
        HealthPercentageUpdated?.Invoke(_health.GetPercentage());
    }

    private void OnHealed(float amount)
    {
        _renderer.Healed(amount);
        _statistics.AddHealingReceived(amount);
        HealthPercentageUpdated?.Invoke(_health.GetPercentage());
    }

    private void OnKnockbackComplete()
    {
        // A unit that is moving again keeps its run instead of being put into the idle pose.
        if (!_movement.IsMoving())
        {
            _renderer.Idle();
        }
    }

    private void OnSkillCastStart()
    {
        _renderer.SkillCastStart();
        SkillCastStarted?.Invoke();
    }

    private void OnSkillCastComplete(bool didCast)
    {
        // Only a completed cast counts as a use, but the renderer and listeners hear of the end
        // either way, to match the start they were told of.
        if (didCast)
        {
            _statistics.AddSkillUsed(1);
        }

        _renderer.SkillCastComplete();
        SkillCastCompleted?.Invoke();
    }

    /// <summary>A skill that costs nothing reports 0 of 0, which counts as full.</summary>
    private void OnChargeUpdated(float charge, float cooldown) =>
        SkillCooldownPercentageUpdated?.Invoke(float.MinNumber(charge / cooldown, 1));
}
