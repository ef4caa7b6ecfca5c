using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>
/// A graphics driver compiles a shader for each way of drawing when it first meets it, which takes several frames' time. This
/// draws in every way that the game does, a few to a frame, so that a host can get that over with behind its first screen.
/// </summary>
public sealed class Rehearsal
{
    private const int WaysPerFrame = 4;

    private static readonly Color[] Tints = [Color.White, Color.White.Fade(0.5f), new(1, 0, 0), new(1, 0, 0, 0.5f)];

    /// <summary>In pixels. A host may keep small rasters differently from large ones.</summary>
    private static readonly Rect[] Areas = [new(0, 0, 8, 8), new(0, 0, 9, 300)];

    private static readonly Swatch Sample = new();

    private readonly Queue<Action<Painter>> _ways = new(Ways());

    /// <summary>Leaves marks in the canvas's corner, for the frame to cover.</summary>
    public void Continue(Painter painter)
    {
        for (int left = WaysPerFrame; left > 0 && _ways.TryDequeue(out var draw); left--)
        {
            int depth = painter.Canvas.Save();
            draw(painter);
            painter.Additive = false;
            painter.Canvas.RestoreToCount(depth);
        }
    }

    private static IEnumerable<Action<Painter>> Ways()
    {
        foreach (var tint in Tints)
        {
            yield return painter => painter.Fill(Areas[0], tint);
            foreach (var area in Areas)
            {
                yield return painter => DrawUprightAndTurned(painter, area, tint, additive: false);
                yield return painter => DrawUprightAndTurned(painter, area, tint, additive: true);
            }
        }

        yield return painter =>
        {
            painter.SaveFaded(Areas[1], 0.5f);
            DrawUprightAndTurned(painter, Areas[0], Color.White, additive: false);
        };
    }

    private static void DrawUprightAndTurned(Painter painter, Rect pixels, Color tint, bool additive)
    {
        var area = pixels with { Width = pixels.Width / painter.Density, Height = pixels.Height / painter.Density };
        painter.Additive = additive;
        painter.DrawRaster(Sample, area, tint);
        painter.DrawTriangles(SKVertexMode.Triangles, [new(0, 0), new(8, 0), new(0, 8)], [default, default, SKColors.White]);
        painter.Canvas.RotateDegrees(-1);
        painter.DrawRaster(Sample, area, tint);
    }

    private sealed class Swatch : IRasterSource
    {
        public bool IsCostly => false;

        public void Paint(SKCanvas canvas, Rect area) => canvas.Clear(SKColors.Gray);
    }
}
