using System.Numerics;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Harness;

/// <summary>One thing that a camera drew, and the rectangle of the canvas, in design units, that its pictures or text cover.</summary>
public readonly record struct Drawn(Renderer Renderer, Rect Bounds);

public sealed partial class HeadlessHost
{
    /// <summary>
    /// What the cameras that fill the screen draw in this frame, back to front, worked out as a frame would be but not painted,
    /// so that a test can look at every frame of a battle. Particles and trails are left out.
    /// </summary>
    public List<Drawn> Film()
    {
        var drawn = new List<Drawn>();
        foreach (var camera in Scene.Current.Cameras)
        {
            if (camera is { Target: null, Subject: null })
            {
                foreach (var (renderer, toCanvas) in camera.Collect(Screen.Bounds))
                {
                    if (BoundsOf(renderer, toCanvas) is { } bounds)
                    {
                        drawn.Add(new Drawn(renderer, bounds));
                    }
                }
            }
        }

        return drawn;
    }

    private static Rect? BoundsOf(Renderer renderer, Matrix3x2 toCanvas)
    {
        var artToCanvas = Renderer.ArtToWorld * toCanvas;
        switch (renderer)
        {
            case LayeredSprite figure when figure.Count > 0:
                var all = Around(figure[0].Picture.Bounds, figure[0].Placement * artToCanvas);
                for (int index = 1; index < figure.Count; index++)
                {
                    all = Union(all, Around(figure[index].Picture.Bounds, figure[index].Placement * artToCanvas));
                }

                return all;
            case Sprite { Picture: { } picture, Color.A: > 0 } sprite:
                return Around(picture.Bounds, sprite.Placement * artToCanvas);
            case SceneText { Text.Length: > 0 } text:
                // Texts stay upright, and are as large as their object's scale makes them.
                var size = text.Extent * Stage.ScaleOf(toCanvas);
                var centre = Vector2.Transform(Vector2.Zero, toCanvas);
                return new Rect(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);
            default:
                return null;
        }
    }

    private static Rect Around(Rect area, Matrix3x2 map)
    {
        Span<Vector2> corners =
        [
            Vector2.Transform(area.Position, map), Vector2.Transform(new Vector2(area.Right, area.Y), map),
            Vector2.Transform(new Vector2(area.X, area.Bottom), map), Vector2.Transform(new Vector2(area.Right, area.Bottom), map),
        ];
        var (low, high) = (corners[0], corners[0]);
        foreach (var corner in corners)
        {
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        }

        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    private static Rect Union(Rect first, Rect second)
    {
        float x = MathF.Min(first.X, second.X), y = MathF.Min(first.Y, second.Y);
        return new Rect(x, y, MathF.Max(first.Right, second.Right) - x, MathF.Max(first.Bottom, second.Bottom) - y);
    }
}
