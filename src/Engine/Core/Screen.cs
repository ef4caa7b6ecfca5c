namespace Dravn.Engine;

/// <summary>The one canvas, in design units. The host scales it uniformly into its window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Rect Bounds => new(0, 0, Width, Height);
}
