using System.Runtime.CompilerServices;
using Dravn.Engine;
using Dravn.Engine.Graphics;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Dravn.Harness;

/// <summary>
/// Runs a game without a window, on a fake clock, as fast as it will go. The game belongs to the thread that made the host, so a
/// test is a plain synchronous method that steps frames, and uses <see cref="Await{T}"/> where it would await.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly HashSet<Task> _stalled = [];

    public HeadlessHost(int seed = 1, Preferences? preferences = null, FakeTimeProvider? wallClock = null)
    {
        WallClock = wallClock ?? NewWallClock();
        Runtime = new Runtime(new RuntimeOptions(Log, preferences ?? new Preferences())
        {
            WallClock = WallClock,
            Seed = seed,
            GiveBackMemory = () => MemoryOffered?.Invoke(),
        });
    }

    public Runtime Runtime { get; }

    public MemoryLog Log { get; } = new();

    public FakeTimeProvider WallClock { get; }

    public float FrameTime { get; set; } = 1 / 60f;


    /// <summary>
    /// How long, in real time, the clock stands still for a background job. A request therefore takes exactly one frame, unless it
    /// takes longer than this; then the game goes on without it.
    /// </summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>How many awaits are waiting for a frame or a timer. A loop that never ends is always one of them.</summary>
    public int PendingWaits => Runtime.Scheduler.PendingWaits;

    /// <summary>Raised after every frame, for a test that watches each one.</summary>
    public event Action? Stepped;

    /// <summary>Raised where a window would hand memory back to the system, before the game goes on.</summary>
    public event Action? MemoryOffered;

    public static FakeTimeProvider NewWallClock() => new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            FinishBackgroundWork();
            WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.Step(FrameTime);
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps through that many seconds of game time.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails if that takes longer than the limit, in seconds of game time.</summary>
    public void RunUntil(Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > limit)
            {
                throw new TimeoutException($"Still waiting after {limit} s for {what}\n{string.Join('\n', Log.Errors.Take(5))}");
            }

            Step();
        }
    }

    /// <summary>Steps until the task has ended, and throws what it threw.</summary>
    public void Await(Task task, double limit = 30)
    {
        RunUntil(() => task.IsCompleted, limit, "a task");
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, double limit = 30)
    {
        Await((Task)task, limit);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Draws the frame; at the default scale it is the 540 x 960 of a small window.</summary>
    /// <param name="bands">Draws the frame as the window's CPU raster does, in bands on every core.</param>
    public SKBitmap Render(float scale = 0.5f, BandedRaster? bands = null) =>
        Paint(Screen.Width, Screen.Height, scale, Runtime.Draw, bands);

    /// <summary>Draws anything, in design units, onto a bitmap: a contact sheet, say.</summary>
    public static SKBitmap Paint(int width, int height, float scale, Action<Painter> draw, BandedRaster? bands = null)
    {
        var bitmap = new SKBitmap((int)(width * scale), (int)(height * scale));
        using var pixels = bitmap.PeekPixels();
        using var own = bands is null ? new SKCanvas(bitmap) : null;
        var canvas = own ?? bands!.Begin(pixels.Info.Size);
        using (var painter = new Painter(canvas, scale, patient: true))
        {
            canvas.Clear(new SKColor(0x2B, 0x20, 0x49));
            canvas.Scale(scale);
            draw(painter);
        }

        bands?.Finish(pixels);
        return bitmap;
    }

    /// <summary>Saves the frame as a PNG artifact, such as <c>screens/home</c>.</summary>
    public void Screenshot(string name, float scale = 0.5f)
    {
        using var frame = Render(scale);
        Artifacts.SavePng(name, frame);
    }

    public void Dispose() => Runtime.Dispose();

    private void FinishBackgroundWork()
    {
        if (Runtime.Jobs.Count == 0)
        {
            return;
        }

        foreach (var job in Runtime.Jobs.Pending)
        {
            if (!_stalled.Contains(job) && Task.WaitAny([job], Patience) < 0)
            {
                _stalled.Add(job);
            }
        }
    }
}
