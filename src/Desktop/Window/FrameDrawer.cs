using System.Diagnostics;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Desktop.Window;

/// <summary>
/// Draws a game's frames into its window. Pictures are painted off the main thread when they are first needed, and a frame that
/// still lacks some is held back, so that a screen appears whole and not piece by piece.
/// </summary>
internal sealed class FrameDrawer(GameWindow window, Runtime runtime)
{
    /// <summary>The pixels that are kept, in whole canvases: enough for all the screens that a player goes round.</summary>
    private const int CanvasesKept = 16;

    private const long MaxBytesKept = 256 << 20;

    private static readonly SKColor Margin = new(0x1B, 0x12, 0x2C);

    /// <summary>How long into a frame its pictures are waited for. A new effect or number is ready well within this.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(6);

    /// <summary>After this, a game that stands still is worse than one that lacks a picture.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromMilliseconds(250);

    /// <summary>How long the window keeps its size before everything is painted anew for it. Until then it is stretched.</summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromMilliseconds(200);

    private readonly Stopwatch _held = new();
    private readonly Stopwatch _settled = new();
    private Rehearsal? _rehearsal;
    private float _scale;
    private float _density;

    /// <returns>Whether a frame with all its pictures is on screen now.</returns>
    public bool Draw()
    {
        long start = Stopwatch.GetTimestamp();
        var viewport = window.Viewport;
        Follow(viewport.Scale);
        bool isComplete = TryDraw(viewport);
        if (!isComplete && LongestWait - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } left && runtime.Rasters.WaitForMissed(left))
        {
            isComplete = TryDraw(viewport);
        }

        (isComplete ? _held.Reset : (Action)_held.Start)();
        if (isComplete || _held.Elapsed > LongestHold)
        {
            window.Presenter.Present();

            // Only now, so that the first frame does not wait for it.
            _rehearsal ??= new Rehearsal();
        }

        return isComplete;
    }

    private void Follow(float scale)
    {
        if (_scale != scale)
        {
            _scale = scale;
            _settled.Restart();
        }

        if (_density == 0 || _settled.Elapsed > SettlingTime)
        {
            _density = scale;
            float canvasBytes = 4 * Screen.Width * Screen.Height * MathF.Pow(MathF.Max(scale, 0.5f), 2);
            runtime.Rasters.Budget = Math.Min((long)(CanvasesKept * canvasBytes), MaxBytesKept);
        }
    }

    private bool TryDraw(Viewport viewport)
    {
        var canvas = window.Presenter.Begin(viewport.PixelWidth, viewport.PixelHeight);
        canvas.Clear(Margin);
        int depth = canvas.Save();
        canvas.Translate(viewport.Offset);
        canvas.Scale(viewport.Scale);
        canvas.ClipRect(Screen.Bounds.ToSkia());
        using var painter = new Painter(canvas, _density) { Textures = window.Presenter.Textures };
        _rehearsal?.Continue(painter);
        runtime.Draw(painter);
        canvas.RestoreToCount(depth);
        return !painter.IsIncomplete;
    }
}
