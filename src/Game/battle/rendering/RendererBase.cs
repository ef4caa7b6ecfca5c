using Dravn.Characters;
using Dravn.Characters.Animation;
using Dravn.Engine.Graphics;

namespace Code.Battle.Heroes.Rendering;

/// <summary>Drives a unit's rig: turns what happens to the unit into animation, at the pace of the battle.</summary>
public abstract class RendererBase : SceneComponent
{
    protected abstract Rig Rig { get; }

    protected bool IsDead { get; private set; }

    protected override bool WantsUpdates => false;

    private SortingGroup Group => Owner.Get<SortingGroup>();

    public virtual void Activate(HeroRecord hero) => Group.SortingOrder = BattleSorting.DefaultSortingOrder;

    /// <summary>
    /// The fallen are drawn under the living, even where they lie nearer, and one that falls in mid-cast no longer rises above
    /// them while its cast runs out.
    /// </summary>
    public virtual void Die()
    {
        IsDead = true;
        (Group.SortingOrder, Group.Rank) = (BattleSorting.DefaultSortingOrder, BattleSorting.FallenRank);
    }

    public abstract void Run();

    public abstract void Idle();

    public abstract void Attack(Transform target);

    public abstract void Damaged(float damage, bool isCritical);

    public void Healed(float heal) => Rig.Spring();

    public abstract void Jump();

    /// <summary>Seconds from the start of the attack animation to the blow.</summary>
    public abstract float GetDelay();

    public virtual void Tick(float gameDeltaTime)
    {
        // A frame without time says nothing about the speed.
        if (Clock.DeltaTime > 0)
        {
            Rig.Animator.Speed = gameDeltaTime / Clock.DeltaTime;
        }
    }

    public void SkillCastStart() =>
        Group.SortingOrder = BattleSorting.DefaultSortingOrder + BattleSorting.SkillCastingSortingOrderDelta;

    public void SkillCastComplete() => Group.SortingOrder = BattleSorting.DefaultSortingOrder;

    public void Celebrate() => Rig.Animator.SetBool(Animator.Victory, true);

    public int GetSortingOrder() => Group.SortingOrder;
}
