using System.Numerics;
using Dravn.Engine;
using Dravn.Engine.Graphics;
using SkiaSharp;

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
                    all.Union(Around(figure[index].Picture.Bounds, figure[index].Placement * artToCanvas));
                }

                return new Rect(all.Left, all.Top, all.Width, all.Height);
            case Sprite { Picture: { } picture, Color.A: > 0 } sprite:
                var bounds = Around(picture.Bounds, sprite.Placement * artToCanvas);
                return new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
            case SceneText { Text.Length: > 0 } text:
                // Texts stay upright, and are as large as their object's scale makes them.
                var size = text.Extent * Stage.ScaleOf(toCanvas);
                var centre = Vector2.Transform(Vector2.Zero, toCanvas);
                return new Rect(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);
            default:
                return null;
        }
    }

    /// <summary>The upright rectangle around an area once mapped, as an element's bounds on the screen are found.</summary>
    private static SKRect Around(Rect area, Matrix3x2 map) => map.ToSkia().MapRect(area.ToSkia());
}
