using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Humanoids;

/// <summary>
/// The three tones of one material. Tinting swaps the ramp that a part was drawn in for another, and spares the ink.
/// </summary>
internal readonly record struct Ramp(Color Highlight, Color Base, Color Shade)
{
    public static readonly Ramp Skin = new(Color.FromRgb(0xFFE8D0), Color.FromRgb(0xFFCB9E), Color.FromRgb(0xEA9873));
    public static readonly Ramp Hair = new(Color.FromRgb(0xFFB35E), Color.FromRgb(0xE0702A), Color.FromRgb(0xA8432A));
    public static readonly Ramp Iris = new(Color.FromRgb(0x97DCFF), Color.FromRgb(0x3599F2), Color.FromRgb(0x265CC4));

    private static readonly Color Sunlight = Color.FromRgb(0xFFF8DC);
    private static readonly Color Snow = Color.FromRgb(0xEEF0FA);
    private static readonly Color Soot = Color.FromRgb(0x4A3A52);
    private static readonly Color CoolShadow = new(0.74f, 0.75f, 0.87f);

    /// <summary>
    /// A ramp whose highlight turns towards yellow and whose shade turns towards red, or towards violet for greys.
    /// </summary>
    public static Ramp Around(Color color)
    {
        // White leaves no room for a highlight, and black would drown the ink.
        var tone = color with { A = 1 };
        float whiteness = Math.Clamp((Darkest(tone) - 0.85f) / 0.1f, 0, 1);
        tone = Color.Lerp(tone, Snow, whiteness);
        tone = Color.Lerp(tone, Soot, Math.Clamp((0.32f - Brightest(tone)) / 0.2f, 0, 1));

        float brightest = Brightest(tone);
        float saturation = 1 - (Darkest(tone) / brightest);
        var richShadow = new Color(Deepen(tone.R) + 0.04f, Deepen(tone.G) - 0.05f, Deepen(tone.B) + 0.04f);
        var shadow = Color.Lerp(CoolShadow, richShadow, Math.Min(saturation * 3, 1));
        var light = Color.Lerp(Sunlight, Color.White, whiteness);
        var highlight = Color.Lerp(tone, light, (0.18f + (0.32f * brightest)) * (1 + whiteness));
        return new Ramp(highlight, tone, tone * shadow);

        // Weak channels lose most, so shade gains colour where plain darkening would turn it muddy.
        float Deepen(float channel) => 0.58f + (0.24f * channel) + (0.04f * brightest);
    }

    /// <summary>The swap that turns this ramp into one around the colour; none for no colour.</summary>
    public Recolor? To(Color? color)
    {
        if (color is not { } wanted)
        {
            return null;
        }

        var ramp = Around(wanted);
        return new Recolor((Highlight, ramp.Highlight), (Base, ramp.Base), (Shade, ramp.Shade));
    }

    private static float Brightest(Color color) => Math.Max(color.R, Math.Max(color.G, color.B));

    private static float Darkest(Color color) => Math.Min(color.R, Math.Min(color.G, color.B));
}
