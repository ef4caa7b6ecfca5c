using System.Numerics;
using Code.Battle.Heroes.Components;
using Code.Battle.Heroes.Rendering;
using Dravn.Engine.Graphics;

namespace Code.Battle.Effects;

/// <summary>
/// One element of an effect. Times are seconds from the effect's start, places are world units from the unit's feet, and angles
/// are degrees counter-clockwise.
/// </summary>
public abstract record Cue
{
    /// <summary>The moment at which a skill lands.</summary>
    public const float Impact = Skill.AnimationDelayBeforeDamage;

    /// <summary>The height of a unit's chest, where cues are unless they say otherwise.</summary>
    public const float Chest = 1.1f;

    public abstract float End { get; }

    internal Vector2 Position { get; init; } = new(0, Chest);

    internal Color Color { get; init; } = Color.White;

    internal int SortingOrder { get; init; } = BattleSorting.Effect;

    /// <summary>One picture of <c>art/effects</c>, shown from the start for so many seconds.</summary>
    public static SpriteCue Show(string art, float start, float seconds) => new(Load(art), start, seconds);

    /// <summary>So many copies of a picture, thrown all ways at once.</summary>
    public static BurstCue Burst(string art, int count, float start = Impact) => new(new ParticleSettings(Load(art))
    {
        Burst = count,
        Delay = start,
        Duration = 0,
        Lifetime = (0.4f, 0.7f),
        Speed = (3, 7),
        Drag = 4,
        Scale = (0.6f, 1),
        Growth = 0.5f,
        Fade = (0.05f, 0.35f),
    });

    internal static Picture Load(string art) => Art.Load($"effects/{art}");

    internal abstract void AddTo(EffectPlayer player);
}

/// <summary>What can be said of every kind of cue.</summary>
public static class CueExtensions
{
    public static T At<T>(this T cue, float x, float y)
        where T : Cue => (T)(cue with { Position = new Vector2(x, y) });

    public static T Tint<T>(this T cue, Color color)
        where T : Cue => (T)(cue with { Color = color });

    public static T Behind<T>(this T cue)
        where T : Cue => (T)(cue with { SortingOrder = BattleSorting.EffectBehindUnits });

    /// <summary>Lies under the units' feet.</summary>
    public static T OnGround<T>(this T cue)
        where T : Cue => cue.At(0, 0).Behind();
}
