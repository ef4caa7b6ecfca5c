using System.Numerics;
using Code.Battle.Effects;
using Code.Battle.Heroes;
using Code.Battle.Heroes.Rendering;
using Dravn.Characters;
using Dravn.Characters.Humanoids;
using Dravn.Characters.Monsters;
using Dravn.Engine.Graphics;

namespace Code.Scenes;

/// <summary>What a unit on the field is made of.</summary>
public static class UnitTemplates
{
    /// <summary>
    /// Figures are shown larger than the rigs are drawn, so that a knight stands about as tall on the screen as the art was drawn
    /// for, in a view wide enough for two lines of archers.
    /// </summary>
    private const float FigureScale = 1.33f;

    private static readonly PerGame<CombatTextLayout> Layout = new(() => new CombatTextLayout());

    // The interface's colours of the two sides.
    private static readonly SvgPicture PlayerMark = Art.Load("effects/side-player");
    private static readonly SvgPicture EnemyMark = Art.Load("effects/side-enemy");

    private static readonly Template HumanTemplate = new("Human", BuildHuman);
    private static readonly Template TextTemplate = new("Combat text", BuildText);

    public static Template ProjectileTemplate { get; } = new("Projectile", BuildProjectile);

    /// <summary>Where the floating texts of this game find room.</summary>
    public static CombatTextLayout TextLayout => Layout.Value;

    public static MonsterCollection Monsters { get; } = new(
        [.. MonsterCatalogue.Templates.Select(monster => new MonsterConfig(monster.Key, monster.Value))],
        MonsterCatalogue.Default);

    public static Template Unit { get; } = new("Unit", unit =>
    {
        unit.Add(new UnitRenderer
        {
            MonsterCollection = Monsters,
            HumanTemplate = HumanTemplate,
            ScrollingCombatTextTemplate = TextTemplate,
            SkillGlow = AddGlow(unit),
            FigureScale = FigureScale,
            SideMarks = (PlayerMark, EnemyMark),
        });
        unit.Add(new Hero());
    });

    private static void BuildHuman(SceneObject human)
    {
        human.Transform.LocalScale = new Vector2(Rig.BattleScale);
        HumanoidRig.AddTo(human);
        human.Add(new HumanRenderer { ProjectileTemplate = ProjectileTemplate });
    }

    private static SceneObject AddGlow(SceneObject unit)
    {
        var glow = unit.AddChild("Skill glow", active: false);
        glow.Add(new Sprite(Cue.Load("cast-glow")) { SharpAtScale = 1 });
        glow.Add(new CastGlow());

        var sparkles = new ParticleSettings(Cue.Load("sparkle"))
        {
            Rate = 14,
            Area = new Vector2(2, 0.4f),
            Direction = 90,
            Speed = (2.5f, 4.5f),
            Lifetime = (0.4f, 0.7f),
            Scale = (0.35f, 0.7f),
            EndColor = Hue.Teal,
        };
        glow.Add(new ParticleEmitter(sparkles) { SortingOrder = BattleSorting.Projectile });
        return glow;
    }

    /// <summary>
    /// It is made in the rig's own space, at the end of an outstretched arm, and keeps the rig's scale and facing.
    /// </summary>
    private static void BuildProjectile(SceneObject projectile)
    {
        projectile.Transform.LocalPosition = new Vector3(1.2f, 1.9f, 0);
        projectile.Add(new Sprite(Cue.Load("magic-bolt")) { SortingOrder = BattleSorting.Projectile + 1 });

        var trail = projectile.AddChild("Trail");
        var magic = trail.AddChild("Magic");
        var sparkles = new ParticleSettings(Cue.Load("sparkle"))
        {
            Rate = 70,
            Area = new Vector2(0.8f, 0.4f),
            Speed = (0.3f, 1.6f),
            Lifetime = (0.25f, 0.5f),
            Scale = (0.25f, 0.55f),
            Growth = 0.3f,
            EndColor = Hue.Teal,
            InWorldSpace = true,
        };
        magic.Add(new Trail { Duration = 0.16f, Width = 0.5f, Color = Hue.Teal, SortingOrder = BattleSorting.Projectile - 1 });
        magic.Add(new ParticleEmitter(sparkles) { SortingOrder = BattleSorting.Projectile });
        trail.Add(new Trail { Duration = 0.14f, Width = 0.14f, SortingOrder = BattleSorting.Projectile });
        projectile.Add(new Projectile { Trail = trail, MagicTrail = magic, Speed = 22 });
    }

    /// <remarks>As large on the screen as the interface's own large texts.</remarks>
    private static void BuildText(SceneObject text)
    {
        var line = text.Add(new SceneText { Size = 80, Outline = Hue.Ink, SortingOrder = BattleSorting.Text });
        text.Add(new ScrollingCombatText { Text = line, Layout = TextLayout });
    }
}
