namespace Dravn.Engine.Graphics;

/// <summary>
/// What an off-screen camera sees, live. It holds no pixels: the camera films straight onto the canvas wherever the texture is
/// shown, so it is sharp at any size and costs nothing while nobody shows it.
/// </summary>
public sealed class RenderTexture(int width, int height) : Picture, IDisposable
{
    public override Rect Bounds { get; } = new(-width / 2f, -height / 2f, width, height);

    internal Camera? Source { get; set; }

    /// <summary>Of the tint, only the alpha counts.</summary>
    public override void Draw(Painter painter, Rect area, Color tint)
    {
        if (Source is { IsRunning: true } camera)
        {
            int depth = painter.SaveFaded(area, tint.A);
            camera.Draw(painter, area);
            painter.Canvas.RestoreToCount(depth);
        }
    }

    public void Dispose() => Source = null;
}
