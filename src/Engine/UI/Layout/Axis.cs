namespace Dravn.Engine.UI;

/// <summary>The two axes, as indexes into a vector, and the arithmetic that layout does along either.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;

    /// <summary>In layout, a length that is auto or not yet known is not a number.</summary>
    public const float Unknown = float.NaN;

    /// <summary>How much too long something may be and still count as fitting, given rounding errors.</summary>
    public const float Slack = 0.05f;

    public static float Or(this float length, float fallback) => float.IsNaN(length) ? fallback : length;

    /// <summary>How much of the free room goes before a single thing.</summary>
    public static float Lead(this Alignment alignment, float free) => alignment.Distribute(free, 1).Lead;

    /// <summary>How much of the free room goes before the first of several things, and between each two.</summary>
    public static (float Lead, float Between) Distribute(this Alignment alignment, float free, int count) => alignment switch
    {
        Alignment.End => (free, 0),
        Alignment.SpaceBetween when free > 0 && count > 1 => (0, free / (count - 1)),
        Alignment.SpaceAround when free > 0 => (free / count / 2, free / count),
        Alignment.SpaceEvenly when free > 0 => (free / (count + 1), free / (count + 1)),
        Alignment.Center or Alignment.SpaceAround or Alignment.SpaceEvenly => (free / 2, 0),
        _ => (0, 0),
    };
}
