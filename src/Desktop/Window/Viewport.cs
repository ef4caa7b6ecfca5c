using System.Numerics;

namespace Dravn.Desktop.Window;

/// <summary>Where the canvas lies in a window: as large as fits, centred, on whole pixels.</summary>
/// <param name="PixelDensity">Pixels per window coordinate; more than 1 on some high-density displays.</param>
internal readonly record struct Viewport(int PixelWidth, int PixelHeight, float PixelDensity)
{
    /// <summary>Pixels per design unit.</summary>
    public float Scale => MathF.Min((float)PixelWidth / Screen.Width, (float)PixelHeight / Screen.Height);

    public Vector2 Offset => Vector2.Round((new Vector2(PixelWidth, PixelHeight) - (Screen.Bounds.Size * Scale)) / 2);

    public Vector2 ToDesign(Vector2 inWindow) => ((inWindow * PixelDensity) - Offset) / Scale;

    public Vector2 ToWindow(Vector2 inDesign) => ((inDesign * Scale) + Offset) / PixelDensity;
}
