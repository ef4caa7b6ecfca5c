namespace Dravn.Engine;

/// <summary>Curves that map a progress of 0 to 1 onto an eased progress with the same ends.</summary>
public static class Easing
{
    public static float Linear(float t) => t;

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Overshoots its end by a tenth, then settles.</summary>
    public static float OutBack(float t)
    {
        float u = t - 1;
        return 1 + (u * u * ((2.70158f * u) + 1.70158f));
    }
}
