using Dravn.Characters.Animation;
using Dravn.Characters.Monsters;

namespace Code.Battle.Heroes.Rendering;

/// <summary>Drives the monster rig on its object.</summary>
public sealed class MonsterRenderer : RendererBase
{
    private Monster _monster = null!;
    private bool _isDead;

    protected override Animator Animator => _monster.Animator;

    public override void Die()
    {
        _isDead = true;
        _monster.SetState(MonsterState.Death);
    }

    public override void Run() => SetStateUnlessDead(MonsterState.Run);

    public override void Idle() => SetStateUnlessDead(MonsterState.Ready);

    public override void Attack(Transform target) => _monster.Attack();

    public override void Damaged(float damage, bool isCritical) => _monster.Spring();

    public override void Healed(float heal) => _monster.Spring();

    /// <summary>Monsters have no jump.</summary>
    public override void Jump() => _monster.SetState(MonsterState.Idle);

    public override float GetDelay() => Monster.AttackDelay;

    protected override void Awake() => _monster = Owner.Get<Monster>();

    private void SetStateUnlessDead(MonsterState state)
    {
        if (!_isDead)
        {
            _monster.SetState(state);
        }
    }
}
