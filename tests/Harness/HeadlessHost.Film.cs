using System.Numerics;
using Dravn.Engine;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Harness;

/// <summary>One thing that a camera drew, and the rectangle of the canvas, in design units, that its pictures or text cover.</summary>
/// <param name="ToCanvas">What maps the renderer's space onto the canvas.</param>
public readonly record struct Drawn(Renderer Renderer, Rect Bounds, Matrix3x2 ToCanvas);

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
                        drawn.Add(new Drawn(renderer, bounds, toCanvas));
                    }
                }
            }
        }

        return drawn;
    }

    /// <summary>
    /// Which pixels of an area of the canvas a figure covers, at half the design size, leaving out the pictures that it is told
    /// to: what it stands on, say.
    /// </summary>
    public static bool[,] Silhouette(Drawn figure, Rect area, Func<Picture, bool> leaveOut)
    {
        const float Scale = 0.5f;
        var layered = (LayeredSprite)figure.Renderer;
        var info = new SKImageInfo((int)MathF.Ceiling(area.Width * Scale), (int)MathF.Ceiling(area.Height * Scale), SKColorType.Alpha8);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var toArea = Renderer.ArtToWorld * figure.ToCanvas
                * Matrix3x2.CreateTranslation(-area.Position) * Matrix3x2.CreateScale(Scale);
            for (int index = 0; index < layered.Count; index++)
            {
                var layer = layered[index];
                if (!leaveOut(layer.Picture) && layer.Picture is SvgPicture picture)
                {
                    canvas.SetMatrix((layer.Placement * toArea).ToSkia());
                    picture.Paint(canvas, picture.Bounds);
                }
            }
        }

        var covered = new bool[info.Width, info.Height];
        for (int y = 0; y < info.Height; y++)
        {
            for (int x = 0; x < info.Width; x++)
            {
                covered[x, y] = bitmap.GetPixel(x, y).Alpha > 127;
            }
        }

        return covered;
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
