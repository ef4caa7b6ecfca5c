/*
 * Runs a unit's automatic attack as a cycle of cooldown, wind-up and strike, driven by Tick.
 * Elapsed time opens the wind-up first and the strike later, and a separate search for the closest
 * enemy guards each. Nothing here touches the target: the outcome leaves through the events, as a
 * wind-up, a cancellation, a miss or a blow. Stat changes replace the cached combat values between
 * ticks.
 */
using Code.Lib;
using Code.Lib.Enums;

namespace Code.Battle.Heroes.Components;

/// <summary>A swing that connected. The damage is that before the target's defense.</summary>
public delegate void BlowHandler(
    Hero target, float damage, bool isCritical, bool canDodge, bool isRanged, bool isMagic, float knockback);

/// <summary>
/// The automatic attack: winds up as an enemy comes near, and strikes once it is in reach and the cooldown is over.
/// </summary>
public sealed class Attacker : StatDrivenComponent
{
    /// <summary>
    /// Keeps the cooldown finite: an attack speed of zero or less gives 1 / 0.01 = 100 seconds.
    /// </summary>
    private const float MinHitPerSecond = 0.01f;
    private const float RangedAttackCutoff = 3;

    private readonly Hero _attacker;
    private readonly Range _range;
    private readonly float _attackAnimationDelay;
    private float _attackCooldown;
    private float _damagePerHit;
    private float _knockback;
    private float _movementSpeed;
    private float _accuracy;
    private float _criticalChance;
    private float _criticalDamageMultiplier;
    private float _timeSinceLastAttack;
    private bool _attackInitiated;

    public Attacker(Hero attacker, Range range, DynamicStatController dStats, float attackAnimationDelay)
        : base(dStats)
    {
        (_attacker, _range, _attackAnimationDelay) = (attacker, range, attackAnimationDelay);
        OnStatsChanged(dStats.GetCurrentStats());
        // Starts the unit ready to strike. This must follow OnStatsChanged, which computes the
        // cooldown.
        _timeSinceLastAttack = _attackCooldown;
    }

    public event Action<Hero>? AttackInitiated;

    public event Action? AttackCancelled;

    public event BlowHandler? DoAttack;

    public event Action<Hero>? MissSwing;

    public static float Distance(Transform first, Transform second) => Axis.Distance(first, second);

    public bool IsAttacking() => _attackInitiated;

    /// <summary>
    /// With a cooldown of 2 and an animation delay of 0.3, this turns true once more than 1.7
    /// seconds have passed.
    /// </summary>
    public bool CanInitiateAttack() => _timeSinceLastAttack > _attackCooldown - _attackAnimationDelay;

    /// <summary>
    /// Leaves the elapsed time alone, so a new attack speed applies to the cooldown already
    /// running.
    /// </summary>
    public override void OnStatsChanged(BattleStats updatedStats)
    {
        _attackCooldown = 1 / MathF.Max(updatedStats.AttackSpeed, MinHitPerSecond);
        _damagePerHit = MathF.Max(updatedStats.Damage, 0);
        _knockback = MathF.Max(updatedStats.Knockback, 0);
        _movementSpeed = MathF.Max(updatedStats.MovementSpeed, 0);
        _accuracy = MathF.Max(updatedStats.Accuracy, 0);
        _criticalChance = MathF.Max(updatedStats.CriticalChance, 0);
        // A floor of 1 keeps a critical hit from doing less than a normal one.
        _criticalDamageMultiplier = MathF.Max(updatedStats.CriticalDamage, 1);
    }

    public void Tick(float deltaTime)
    {
        _timeSinceLastAttack += deltaTime;
        if (!CanInitiateAttack())
        {
            return;
        }

        // The wind-up starts early by the distance that the unit still walks during it.
        if (ClosestEnemy(_range.GetRange() + MathF.Abs(_attackAnimationDelay * _movementSpeed)) is { } approaching)
        {
            CheckAttackInitiate(approaching);
            // Searches again at strike range, so the unit struck may differ from the one that
            // started the wind-up.
            if (ClosestEnemy(_range.GetRange()) is { } target)
            {
                CheckAttack(target);
            }
        }
        else if (_attackInitiated)
        {
            CancelAttack();
        }
    }

    private Hero? ClosestEnemy(float reach) => _attacker.GetTargets(TargetingType.EnemyClosest, reach, 0)[0];

    private void CheckAttackInitiate(Hero target)
    {
        if (!_attackInitiated && CanInitiateAttack())
        {
            InitiateAttack(target);
        }
    }

    private void InitiateAttack(Hero target)
    {
        _attackInitiated = true;
        AttackInitiated?.Invoke(target);
    }

    /// <summary>
    /// Keeps the elapsed time, so the next enemy to come near can start a new wind-up at once.
    /// </summary>
    private void CancelAttack()
    {
        _attackInitiated = false;
        AttackCancelled?.Invoke();
    }

    private void CheckAttack(Hero target)
    {
        if (_timeSinceLastAttack > _attackCooldown)
        {
            // Reset before the roll, so a miss costs a full cooldown too.
            _timeSinceLastAttack = 0;
            Attack(target);
        }
    }

    private void Attack(Hero target)
    {
        // Cleared for hits and misses alike, so a finished swing is not cancelled later.
        _attackInitiated = false;
        if (Rng.Value > _accuracy)
        {
            MissSwing?.Invoke(target);
            return;
        }

        bool isCritical = Rng.Value < _criticalChance;
        float damage = isCritical ? _damagePerHit * _criticalDamageMultiplier : _damagePerHit;
        bool isRanged = _range.GetRange() > RangedAttackCutoff;
        DoAttack?.Invoke(target, damage, isCritical, canDodge: true, isRanged, isMagic: false, _knockback);
    }
}
