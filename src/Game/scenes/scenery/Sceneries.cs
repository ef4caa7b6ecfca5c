/*
 * Builds the backgrounds and the two layers of the brazier's fire as templates, whose builders
 * fill a scene object when it is made. Each background adds its still picture first, then sprites
 * and emitters over it. Movement comes from Animated, which counts the seconds and calls a lambda
 * before drawing. Those lambdas work out the whole pose from the time and the starting place,
 * never from the previous pose, so nothing drifts off over time. Emitters go through
 * Ambience.Emit, which runs them ahead so that they do not start out empty.
 */
using System.Numerics;
using Dravn.Engine.Graphics;

namespace Code.Scenes;

/// <summary>
/// What the live backgrounds and the brazier show, centred on the origin. A background is one still picture with a few small
/// things moving over it, drawn in the order in which they are added.
/// </summary>
public static class Sceneries
{
    /// <summary>How far from the centre things that cross the sky leave the view and come round again.</summary>
    private const float SkyEdge = 7;

    /// <summary>The size of the camera that films a background.</summary>
    public static Vector2 View { get; } = new(10.8f, 19.2f);

    /// <summary>The size of the camera that films the fire.</summary>
    public static Vector2 FireView { get; } = new(2.56f);

    public static Template Village { get; } = new("Village", village =>
    {
        // Added first, since whatever is added later is drawn over it.
        AddSprite(village, "village", 0, 0);
        AddCloud(village, -3.9f, 6.75f, scale: 0.9f);
        AddCloud(village, 0.2f, 7.3f, scale: 0.5f);
        AddCloud(village, 3.9f, 6.95f, scale: 0.7f);
        AddBird(village, -4.6f, 6.5f);
        AddBird(village, -5.3f, 6.8f);
        AddBird(village, -5.6f, 6.3f);
        AddButterfly(village, -1.5f, 1.9f);
        AddButterfly(village, 2.3f, -1.9f);
        AddButterfly(village, 3.6f, -5.8f);
        village.AddChild("Pollen", 0, -1).Emit(Ambience.Motes(Hue.Sunlight) with { Area = new Vector2(View.X, 10), Rate = 4 });
    });

    public static Template ClosedHall { get; } = new("Closed hall", hall =>
    {
        AddSprite(hall, "hall-closed", 0, 0);
        hall.AddChild("Stars", 0, 7.8f).Emit(Ambience.Sparkles(Color.White) with { Area = new Vector2(View.X, 3.4f) });
        AddGlow(hall, 0, -0.9f, Hue.Spirit, scale: 1.3f);
        hall.AddChild("Mist", 0, -5.4f).Emit(Ambience.Mist(Hue.Ice) with { Area = new Vector2(View.X, 1.6f) });
        AddFireBowls(hall, Hue.Spirit, Hue.Teal, Hue.Blue);
        hall.AddChild("Souls", 0, -2).Emit(Ambience.Motes(Hue.Spirit) with { Area = new Vector2(View.X, 10), Direction = 90 });
    });

    public static Template OpenHall { get; } = new("Open hall", hall =>
    {
        AddSprite(hall, "hall-open", 0, 0);
        // The turn is set from the total time, not added to, so an uneven frame rate does not
        // change its speed.
        AddSprite(hall, "rays", 0, -0.7f).Owner.Add(new Animated((rays, time) => rays.LocalRotation = -8 * time));
        AddFireBowls(hall, Hue.Sunlight, Hue.Orange, Hue.Red);
        hall.AddChild("Sparkles", 0, -1).Emit(Ambience.Sparkles(Hue.Sunlight) with
        {
            Area = new Vector2(9, 11),
            Rate = 22,
            Direction = 90,
            Speed = (0.4f, 1.4f),
            Scale = (0.6f, 1.5f),
        });
    });

    /// <summary>The brazier's bright core: one emitter.</summary>
    public static Template FireFront { get; } =
        Fire("Fire front", Ambience.Flames(Hue.Sunlight, Hue.Gold, 0.7f), -0.66f, order: 1);

    /// <summary>The tall flames behind the core: one emitter.</summary>
    public static Template FireBack { get; } =
        Fire("Fire back", Ambience.Flames(Hue.Orange, Hue.Red, 1.25f), -0.52f, order: 0);

    /// <summary>
    /// Both layers share this builder, and the order alone decides which lies on top: the core has
    /// 1, the tall flames 0.
    /// </summary>
    private static Template Fire(string name, ParticleSettings flames, float y, int order) => new(name, fire =>
    {
        fire.Transform.LocalPosition = new Vector3(0, y, 0);
        fire.Emit(flames).SortingOrder = order;
    });

    /// <summary>
    /// The cloud starts at x and moves 0.16 times its scale each second. At scale 0.9 that is
    /// 0.144, so crossing the 14 units of sky takes about 97 s.
    /// </summary>
    private static void AddCloud(SceneObject village, float x, float y, float scale)
    {
        var cloud = AddSprite(village, "cloud", x, y).Owner;
        cloud.Transform.LocalScale = new Vector2(scale);

        // Larger clouds are nearer, and so seem faster.
        cloud.Add(new Animated((place, time) => place.LocalPosition = new Vector3(AcrossSky(x + (0.16f * scale * time)), y, 0)));
    }

    private static void AddBird(SceneObject village, float x, float y) =>
        AddSprite(village, "bird", x, y).Owner.Add(new Animated((bird, time) =>
        {
            // A round trip takes 14 / 0.7 = 20 s. Adding x to the time of the sine makes each bird
            // bob at a different moment.
            bird.LocalPosition = new Vector3(AcrossSky(x + (0.7f * time)), y + (0.15f * MathF.Sin(time + x)), 0);
            // The factor for the height runs from -0.4 to 1. Below 0 the picture is upside down,
            // which serves as the downward half of a wing beat.
            bird.LocalScale = 0.7f * new Vector2(1, 0.3f + (0.7f * MathF.Sin((7 * time) + (3 * x))));
        }));

    private static void AddButterfly(SceneObject village, float x, float y) =>
        AddSprite(village, "butterfly", x, y).Owner.Add(new Animated((butterfly, time) =>
        {
            // The starting place shifts the phase, so butterflies with different x do not move in
            // step.
            float phase = (0.6f * time) + x;
            // The height swings 2.3 times as fast as the sideways motion. As that is no whole
            // number, the path does not repeat with each sweep.
            butterfly.LocalPosition = new Vector3(x + (0.7f * MathF.Sin(phase)), y + (0.3f * MathF.Sin(2.3f * phase)), 0);
            // The cosine is the rate of change of the sideways sine: the tilt is strongest in
            // mid-flight and 0 where the butterfly turns back.
            butterfly.LocalRotation = -25 * MathF.Cos(phase);
            // Only the width flaps, between 0.24 and 0.8, so the wings fold without the picture
            // ever vanishing or flipping.
            butterfly.LocalScale = 0.8f * new Vector2(0.65f + (0.35f * MathF.Sin(24 * phase)), 1);
        }));

    private static void AddFireBowls(SceneObject hall, Color core, Color flame, Color tip)
    {
        foreach (float x in (float[])[-4.1f, 4.1f])
        {
            // Added before the core, so that the smaller, brighter flames are drawn over these.
            hall.AddChild("Flames", x, -5.42f).Emit(Ambience.Flames(flame, tip, 1) with { Rate = 18 });
            hall.AddChild("Core", x, -5.54f).Emit(Ambience.Flames(core, core, 0.55f) with { Rate = 14 });
        }
    }

    private static void AddGlow(SceneObject scenery, float x, float y, Color color, float scale)
    {
        var glow = AddSprite(scenery, "glow", x, y);
        glow.Transform.LocalScale = new Vector2(scale);
        // The opacity passed to Fade swings between 0.2 and 0.7 about every 4.2 s. It is applied
        // to the colour given at the start, so the fading does not add up.
        glow.Owner.Add(new Animated((_, time) => glow.Color = color.Fade(0.45f + (0.25f * MathF.Sin(1.5f * time)))));
    }

    /// <summary>
    /// Wraps x into the range from -7 to 7: 7.5 becomes -6.5. The remainder keeps the sign of its
    /// left side, so x must not be below -7: -8 would stay -8. Callers start to the right of that
    /// and only move right. The view reaches 5.4 to either side, which leaves 1.6 for a sprite to
    /// get out of sight before it jumps.
    /// </summary>
    private static float AcrossSky(float x) => ((x + SkyEdge) % (2 * SkyEdge)) - SkyEdge;

    /// <summary>
    /// The name serves both as the child's name and as the picture to load. The sprite is returned,
    /// and callers reach its object through Owner.
    /// </summary>
    private static Sprite AddSprite(SceneObject scenery, string name, float x, float y) =>
        scenery.AddChild(name, x, y).Add(new Sprite(Ambience.Load(name)));
}
