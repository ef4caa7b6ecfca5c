/*
 * Maps a monster unit's battle events to states and motions of the Monster component that Awake
 * finds on the same object. Die sets IsDead through the base class, and SetStateUnlessDead checks
 * it so that a late Run or Idle does not replace the death state.
 */
using Dravn.Characters;
using Dravn.Characters.Monsters;

namespace Code.Battle.Heroes.Rendering;

/// <summary>Drives the monster rig on its object.</summary>
public sealed class MonsterRenderer : RendererBase
{
    private Monster _monster = null!;

    protected override Rig Rig => _monster;

    public override void Die()
    {
        base.Die();
        _monster.SetState(MonsterState.Death);
    }

    public override void Run() => SetStateUnlessDead(MonsterState.Run);

    public override void Idle() => SetStateUnlessDead(MonsterState.Ready);

    public override void Attack(Transform target) => _monster.Attack();

    /// <summary>
    /// Springs on every call, whatever the amount, unlike HumanRenderer, which ignores damage up to
    /// SmallestShown.
    /// </summary>
    public override void Damaged(float damage, bool isCritical) => _monster.Spring();

    /// <summary>Monsters have no jump.</summary>
    public override void Jump() => _monster.SetState(MonsterState.Idle);

    public override float GetDelay() => Monster.AttackDelay;

    protected override void Awake() => _monster = Owner.Get<Monster>();

    private void SetStateUnlessDead(MonsterState state)
    {
        if (!IsDead)
        {
            _monster.SetState(state);
        }
    }
}
