using Dravn.Characters.Animation;
using Dravn.Engine.Graphics;

namespace Code.Battle.Heroes.Rendering;

/// <summary>Drives a unit's rig: turns what happens to the unit into animation, at the pace of the battle.</summary>
public abstract class RendererBase : SceneComponent
{
    protected abstract Animator Animator { get; }

    protected override bool WantsUpdates => false;

    private SortingGroup Group => Owner.Get<SortingGroup>();

    public virtual void Activate(HeroRecord hero) => Group.SortingOrder = BattleSorting.DefaultSortingOrder;

    public abstract void Die();

    public abstract void Run();

    public abstract void Idle();

    public abstract void Attack(Transform target);

    public abstract void Damaged(float damage, bool isCritical);

    public abstract void Healed(float heal);

    public abstract void Jump();

    /// <summary>Seconds from the start of the attack animation to the blow.</summary>
    public abstract float GetDelay();

    public virtual void Tick(float gameDeltaTime)
    {
        // A frame without time says nothing about the speed.
        if (Clock.DeltaTime > 0)
        {
            Animator.Speed = gameDeltaTime / Clock.DeltaTime;
        }
    }

    public void SkillCastStart() =>
        Group.SortingOrder = BattleSorting.DefaultSortingOrder + BattleSorting.SkillCastingSortingOrderDelta;

    public void SkillCastComplete() => Group.SortingOrder = BattleSorting.DefaultSortingOrder;

    public void Celebrate() => Animator.SetBool(Animator.Victory, true);

    public int GetSortingOrder() => Group.SortingOrder;
}
