using Code.Battle.Effects;
using static Code.Battle.Effects.Cue;

namespace Code.Scenes;

/// <summary>
/// The touches that many effects share, so that a hit, a heal, a buff and a debuff each read the same everywhere.
/// </summary>
internal static class Flourishes
{
    public static Cue[] Hit(float size, float y = Chest) =>
    [
        Show("hit", Impact, 0.26f).At(0, y).Size(size).Grow(0.7f).Spin(70).Fade(0, 0.1f),
        Burst("streak", 9).At(0, y).Speed(13).Lasting(0.32f).Aimed().Tint(Hue.Sunlight),
    ];

    public static Cue Flash(Color color, float size) =>
        Show("flash", Impact, 0.24f).Size(size).Grow(0.7f).Spin(-90).Fade(0, 0.1f).Tint(color);

    public static Cue Glow(Color color, float size, float seconds = 0.9f) =>
        Show("glow", 0, seconds).Size(size).Fade(Impact, seconds / 2).Tint(color).Behind();

    public static Cue Shockwave(Color color, float size, float start = Impact) =>
        Show("ring", start, 0.5f).Size(size).Grow().Tint(color).OnGround();

    /// <summary>Marks out the area of a skill.</summary>
    public static Cue Circle(Color color, float size) => Show("runes", 0, 1.1f).Size(size).Pop().Tint(color).OnGround();

    public static Cue Dust(int count, float width) =>
        Burst("puff", count).At(0, 0.15f).Across(width).Towards(90, 1.8f, spread: 88)
            .Size(0.4f, 0.7f, growth: 1.6f).Tint(Hue.Dust);

    public static Cue Rubble(int count, float width) => Burst("rock", count).At(0, 0.2f).Across(width).Tossed().Tumbling();

    public static Cue Sparkles(Color color, float width) =>
        Burst("sparkle", (int)(7 * width)).Across(width, 2).Over(0.5f).Rising(1.4f).Tint(color);

    public static Cue Healing(float width) =>
        Burst("plus", (int)(3 * width) + 2).Across(width, 1.4f).Over(0.4f).Rising().Size(0.6f, 1, 0.8f);

    public static Cue Buff(Color color, float width) => Chevrons(color, width).At(0, 0.6f).Rising(3);

    public static Cue Debuff(Color color, float width) =>
        Chevrons(color, width).At(0, 2.5f).Towards(270, 2.2f, spread: 0).Turned(180);

    /// <summary>One cue at each x, given that x and a start that is one step later than the one before.</summary>
    public static IEnumerable<Cue> Staggered(float step, float[] places, Func<float, float, Cue> cue) =>
        places.Select((x, index) => cue(x, index * step));

    private static BurstCue Chevrons(Color color, float width) =>
        Burst("chevron", (int)(2 * width) + 2, Impact + 0.1f).Across(width, 0.5f).Over(0.4f).Size(0.7f, 0.95f, 0.9f).Tint(color);
}
