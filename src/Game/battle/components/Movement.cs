/*
 * Decides on each Tick whether the unit walks: it asks the owner for the closest enemy, steps
 * towards it while it is out of reach, and otherwise ends the walk. The _isMoving flag remembers
 * the last decision, so that the start and stop events fire on a change and not on each step.
 */
using Code.Lib;
using Code.Lib.Enums;

namespace Code.Battle.Heroes.Components;

/// <summary>Walks a unit towards the closest enemy until both its weapon and its skill reach.</summary>
public sealed class Movement : StatDrivenComponent
{
    private const float MinMovementSpeed = 0;

    private readonly Hero _owner;
    private readonly Range _range;
    private readonly float _skillRange;
    private float _movementSpeed;
    private bool _isMoving;

    public Movement(Hero hero, Range range, DynamicStatController dStats, float skillRange)
        : base(dStats)
    {
        (_owner, _range, _skillRange) = (hero, range, skillRange);
        OnStatsChanged(dStats.GetCurrentStats());
    }

    public event Action? MovementStarted;

    public event Action? MovementStopped;

    public static float Distance(Transform first, Transform second) => Axis.Distance(first, second);

    public static float GetDirectionSign(Transform first, Transform second) => Axis.GetDirectionSign(first, second);

    public bool IsMoving() => _isMoving;

    /// <summary>Stands still without an event, so that the next walk starts the run animation again.</summary>
    public void Reset() => _isMoving = false;

    /// <summary>
    /// A negative speed counts as 0. A unit with speed 0 still starts moving, event included, when
    /// its target is out of reach.
    /// </summary>
    public override void OnStatsChanged(BattleStats updatedStats) =>
        _movementSpeed = MathF.Max(updatedStats.MovementSpeed, MinMovementSpeed);

    public void Tick(float deltaTime)
    {
        // The result needs at least one slot; a null in the first means no target, and ends a walk
        // under way.
        if (_owner.GetTargets(TargetingType.EnemyClosest, Range.MaxRange, 0)[0] is { } target && !IsInRange(target))
        {
            if (!_isMoving)
            {
                StartMoving();
            }

            MoveToTarget(deltaTime, target.Transform);
        }
        else if (_isMoving)
        {
            StopMoving();
        }
    }

    /// <summary>
    /// The shorter reach decides: with a weapon range of 5.5 and a skill range of 3 the unit walks
    /// on at exactly 3 and stops below it.
    /// </summary>
    private bool IsInRange(Hero target) =>
        Distance(_owner.Transform, target.Transform) < MathF.Min(_range.GetRange(), _skillRange);

    private void MoveToTarget(float deltaTime, Transform target) =>
        _owner.Transform.StepTowards(target, _movementSpeed * deltaTime);

    private void StartMoving()
    {
        _isMoving = true;
        MovementStarted?.Invoke();
    }

    private void StopMoving()
    {
        _isMoving = false;
        MovementStopped?.Invoke();
    }
}
