/*
 * Keeps the shared colours in one place, so that changing a value here recolours everything that
 * uses its name. Sunlight, for example, goes to the weather of several battlegrounds and to the
 * streaks of Flourishes.Hit, and Dust goes to both mist and the puffs of Flourishes.Dust.
 */
namespace Code.Scenes;

/// <summary>The palette's colours that effects and scenery tint their white pictures with.</summary>
internal static class Hue
{
    /// <summary>
    /// Two hex digits to a channel, red first: Red's 0xE8433A has 0xE8 for red, 0x43 for green and
    /// 0x3A for blue.
    /// </summary>
    public static readonly Color Ink = Color.FromRgb(0x2A1626);
    public static readonly Color Gold = Color.FromRgb(0xFFC531);
    public static readonly Color Sunlight = Color.FromRgb(0xFFF3A6);
    public static readonly Color Orange = Color.FromRgb(0xFF8E26);
    public static readonly Color Red = Color.FromRgb(0xE8433A);
    public static readonly Color Blood = Color.FromRgb(0xC42848);
    public static readonly Color Green = Color.FromRgb(0x62BE32);
    public static readonly Color Lime = Color.FromRgb(0xB4EE63);
    public static readonly Color Teal = Color.FromRgb(0x35CFC0);
    public static readonly Color Spirit = Color.FromRgb(0xA6FFF0);
    public static readonly Color Blue = Color.FromRgb(0x3599F2);
    public static readonly Color Ice = Color.FromRgb(0x97DCFF);
    public static readonly Color Purple = Color.FromRgb(0x9D52E3);
    public static readonly Color Lilac = Color.FromRgb(0xDBA6FF);
    public static readonly Color Shadow = Color.FromRgb(0x43326E);
    public static readonly Color Sand = Color.FromRgb(0xF2CD8D);
    public static readonly Color Dust = Color.FromRgb(0xFFF0D8);
}
