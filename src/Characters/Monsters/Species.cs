using Dravn.Characters.Monsters.Plans;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Monsters;

/// <summary>One kind of monster. Lengths are in art units, y down, from the point between its feet.</summary>
internal sealed class Species(string name, BodyPlan plan)
{
    private const float HeroHalfWidth = 0.35f;

    public string Name => name;

    public BodyPlan Plan => plan;

    /// <summary>How much larger or smaller than its drawing it stands.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Half the width of its shadow.</summary>
    public required float Shadow { get; init; }

    /// <summary>The centre and side of the square that a still shows.</summary>
    public required (float X, float Y, float Side) Still { get; init; }

    /// <summary>From back to front.</summary>
    public required Part[] Parts { get; init; }

    public Recolor? Recolor { get; init; }

    public float Scale => Size * Rig.BattleScale;

    /// <summary>
    /// How far behind its unit's position it stands, in world units. Reach is measured between positions, so without this a long
    /// body would fight with its head inside its opponent.
    /// </summary>
    public float Setback => MathF.Max(0, (Shadow * Scale / Renderer.ArtUnitsPerWorldUnit) - HeroHalfWidth);

    public MonsterDrawing Drawing => field ??= new MonsterDrawing(this);

    /// <summary>Gives shared parts the colours of another of their kin.</summary>
    public static Recolor Swap(params (int From, int To)[] colors) =>
        new(colors.Select(swap => (Color.FromRgb(swap.From), Color.FromRgb(swap.To))));
}
