using System.Numerics;
using Code.Lib.Enums;
using Dravn.Characters;
using Dravn.Engine.Graphics;

namespace Code.Battle.Heroes.Rendering;

/// <summary>
/// All that is seen of a unit: its rig, turned to face the enemy, its floating texts and its glow while it casts.
/// </summary>
public sealed class UnitRenderer : SceneComponent
{
    /// <summary>Damage and heals up to this much show no number.</summary>
    public const float SmallestShown = 0.01f;

    private RendererBase _renderer = null!;
    private Rig _rig = null!;
    private LayeredSprite _figure = null!;
    private Faction _faction;
    private bool _isMonster;

    public required MonsterCollection MonsterCollection { get; init; }

    /// <summary>Carries a humanoid rig and its <see cref="HumanRenderer"/>.</summary>
    public required Template HumanTemplate { get; init; }

    public required Template ScrollingCombatTextTemplate { get; init; }

    /// <summary>An inactive object with a sprite.</summary>
    public required SceneObject SkillGlow { get; init; }

    /// <summary>
    /// What the living units of each side stand on in place of a plain shadow, so that sides can be told apart when they look
    /// alike.
    /// </summary>
    public required (SvgPicture Attacker, SvgPicture Defender) SideMarks { get; init; }

    /// <summary>How much larger than its rig's own size a figure is shown, and the glow behind it with it.</summary>
    public float FigureScale { get; init; } = 1;

    /// <summary>How far along x from its position the unit is shown, with whatever plays on it.</summary>
    public float Shift { get; set; }

    protected override bool WantsUpdates => false;

    /// <summary>Where the figure is drawn in this frame, in world units with y up: it is laid out for this moment first.</summary>
    public Rect FigureBounds()
    {
        _rig.LayOut();
        return _figure.WorldBounds();
    }

    public void Activate(Faction faction, HeroRecord hero)
    {
        _faction = faction;
        InitRenderer(hero);
    }

    public bool IsMonster() => _isMonster;

    public float GetDelay() => _renderer.GetDelay();

    public void Tick(float gameDeltaTime) => _renderer.Tick(gameDeltaTime);

    public void Die()
    {
        _renderer.Die();
        _rig.Ground = Rig.Shadow;
    }

    public void Run() => _renderer.Run();

    public void Idle() => _renderer.Idle();

    public void Jump() => _renderer.Jump();

    public void Attack(Transform target) => _renderer.Attack(target);

    public void Celebrate() => _renderer.Celebrate();

    public void Damaged(float damage, bool isCritical)
    {
        _renderer.Damaged(damage, isCritical);
        if (damage <= SmallestShown)
        {
            return;
        }

        if (isCritical)
        {
            NewText().Critical(damage);
        }
        else
        {
            NewText().Damage(damage);
        }
    }

    public void Healed(float heal)
    {
        _renderer.Healed(heal);
        if (heal > SmallestShown)
        {
            NewText().Heal(heal);
        }
    }

    public void Message(string message) => NewText().Info(message);

    public void Miss() => Message("Miss!");

    public void SkillCastStart()
    {
        _renderer.SkillCastStart();
        ShowGlow(true);
    }

    public void SkillCastComplete()
    {
        _renderer.SkillCastComplete();
        ShowGlow(false);
    }

    protected override void PrepareDraw()
    {
        for (int index = 0; index < Owner.Children.Count; index++)
        {
            Owner.Children[index].Transform.SetX(Transform.X() + Shift);
        }
    }

    private void InitRenderer(HeroRecord hero)
    {
        _isMonster = hero.Appearance.BodyType == BodyType.Monster;
        var rig = (_isMonster ? MonsterCollection.GetMonsterTemplate(hero.Appearance.Body) : HumanTemplate).Instantiate(Owner);
        rig.Transform.LocalScale *= FigureScale;
        SkillGlow.Transform.LocalScale = new Vector2(FigureScale);
        _renderer = _isMonster ? rig.Add(new MonsterRenderer()) : rig.Get<HumanRenderer>();
        _renderer.Activate(hero);
        _rig = rig.Get<Rig>();
        _figure = rig.FindAll<LayeredSprite>().First();
        _rig.Ground = _faction == Faction.Attacker ? SideMarks.Attacker : SideMarks.Defender;

        // Humanoids are drawn facing right, and monsters facing left.
        if (_faction == (_isMonster ? Faction.Attacker : Faction.Defender))
        {
            Transform.LocalScale = new Vector2(-1, 1);
        }
    }

    private void ShowGlow(bool shown)
    {
        SkillGlow.Get<Sprite>().SortingOrder = _renderer.GetSortingOrder() - 1;
        SkillGlow.SetActive(shown);
    }

    private ScrollingCombatText NewText()
    {
        var text = ScrollingCombatTextTemplate.Instantiate(Owner);
        text.Transform.SetX(text.Transform.X() + Shift);
        return text.Get<ScrollingCombatText>();
    }
}
