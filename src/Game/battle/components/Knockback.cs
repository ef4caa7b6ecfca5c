/*
 * Keeps one velocity for the unit, which AddKnockback feeds and Tick spends. An impulse that takes
 * it above the launch speed begins a flight; from then on each Tick slows it sideways, pulls it
 * down and moves the owner, until the unit is slow and close to its base height. The flight flag
 * gates Tick, and the two events fire only when it flips. New resistances affect later impulses,
 * not the velocity already held.
 */
using System.Numerics;
using Code.Lib;

namespace Code.Battle.Heroes.Components;

/// <summary>Throws a unit back and up, and lets it fall to the height at which it was spawned.</summary>
public sealed class Knockback : StatDrivenComponent
{
    private const float MinKnockbackResistance = 0;
    private const float MaxKnockbackResistance = 1;
    private const float RangedKnockbackScale = 0;
    private const float HorizontalFriction = 5;
    private const float Gravity = 10;
    private const float Diagonal = 0.70710677f;
    private const float LaunchSpeed = 0.01f;
    private const float RestSpeed = 0.05f;
    private const float RestHeight = 0.01f;

    private readonly Hero _owner;
    private readonly float _baseY;
    private bool _hasKnockback;
    private float _kbResistance;
    private float _magicResistance;
    private Vector2 _knockback;

    public Knockback(Hero hero, DynamicStatController dynamicStats)
        : base(dynamicStats)
    {
        (_owner, _baseY) = (hero, hero.Transform.Position.Y);
        OnStatsChanged(dynamicStats.GetCurrentStats());
    }

    public event Action? KnockbackStarted;

    public event Action? KnockbackCompleted;

    public static float GetDirectionSign(Transform first, Transform second) => Axis.GetDirectionSign(first, second);

    public bool IsInFlight() => _hasKnockback;

    public override void OnStatsChanged(BattleStats updatedStats)
    {
        // Held between 0 and 1 so that 1 - resistance stays a share of the push: at 1 nothing is
        // left, and a larger value would turn the throw towards the attacker.
        _kbResistance = Math.Clamp(updatedStats.KnockbackResistance, MinKnockbackResistance, MaxKnockbackResistance);
        _magicResistance = Math.Clamp(updatedStats.MagicResistance, MinKnockbackResistance, MaxKnockbackResistance);
    }

    /// <summary>Adds an impulse away from the attacker and 45 degrees up, also to a flight under way.</summary>
    public void AddKnockback(Hero attacker, float knockbackAmount, bool isRanged, bool isMagic)
    {
        float amount = isRanged ? knockbackAmount * RangedKnockbackScale : knockbackAmount;
        if (amount <= 0)
        {
            return;
        }

        float resistance = isMagic ? _magicResistance : _kbResistance;
        // With amount 4 and resistance 0.5 the push is 1.41 to one side; as much again upwards
        // gives a velocity of length 2, half the amount.
        float push = amount * GetDirectionSign(_owner.Transform, attacker.Transform) * (1 - resistance) * -Diagonal;
        _knockback += new Vector2(push, MathF.Abs(push));
        if (!_hasKnockback && _knockback.Length() > LaunchSpeed)
        {
            StartKnockback();
        }
    }

    public void Tick(float deltaTime)
    {
        if (!_hasKnockback)
        {
            return;
        }

        var before = _knockback;
        _knockback.X = MathF.CopySign(MathF.Max(MathF.Abs(before.X) - (HorizontalFriction * deltaTime), 0), before.X);
        _knockback.Y -= Gravity * deltaTime;

        // The mean of the velocities before and after the step is exact while the slowing is
        // steady. A launch at (2, 2) from the base height peaks 0.2 higher and lands after 0.4
        // seconds, just as friction stops it.
        var position = _owner.Transform.Position + new Vector3((before + _knockback) / 2 * deltaTime, 0);
        _owner.Transform.Position = position with { Y = MathF.Max(_baseY, position.Y) };
        if (position.Y <= _baseY && _knockback.Y < 0)
        {
            _knockback.Y = 0;
        }

        if (!HasKnockbackOrIsFlying())
        {
            EndKnockback();
        }
    }

    /// <summary>
    /// Height counts too, since the speed can come near zero at the top of a throw.
    /// </summary>
    private bool HasKnockbackOrIsFlying() => _knockback.Length() > RestSpeed || _owner.Transform.Position.Y - _baseY > RestHeight;

    private void StartKnockback()
    {
        // Set before the event, so that handlers already find the unit in flight.
        _hasKnockback = true;
        KnockbackStarted?.Invoke();
    }

    private void EndKnockback()
    {
        _hasKnockback = false;
        KnockbackCompleted?.Invoke();
    }
}
