using Dravn.Engine.Graphics;
using Dravn.Engine.UI;

namespace Dravn.Engine;

/// <summary>
/// One running game: its clock, scene and all its state. A host creates it on the thread that will be the game's main thread,
/// then calls <see cref="Step"/> and <see cref="Draw"/> once per frame. That thread reaches it through <see cref="Current"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>The most time that one frame may stand for, so that a stall does not make the game jump.</summary>
    public const float MaxFrameTime = 0.1f;

    [ThreadStatic]
    private static Runtime? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("This thread already runs a game.");
        }

        Options = options;
        Input = new UIInput(this);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        CosmeticRandom = new Random(Random.Next());
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public RuntimeOptions Options { get; }

    public Scene Scene { get; } = new();

    public UIInput Input { get; }

    /// <summary>The interface, while the scene has one running.</summary>
    public UIDocument? Document { get; internal set; }

    public RasterCache Rasters { get; } = new();

    public BackgroundJobs Jobs { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>Set once the game has asked to quit.</summary>
    public int? ExitCode { get; internal set; }

    internal Scheduler Scheduler { get; } = new();

    internal PerGameValues Values { get; } = new();

    internal Random Random { get; }

    internal Random CosmeticRandom { get; }

    internal long Frame { get; private set; }

    internal double Time { get; private set; }

    internal float DeltaTime { get; private set; }

    /// <summary>Advances the game by one frame. Nothing moves while it is paused.</summary>
    public void Step(float frameTime)
    {
        if (IsPaused)
        {
            return;
        }

        DeltaTime = Math.Clamp(frameTime, 0, MaxFrameTime);
        Time += DeltaTime;
        Frame++;

        Scheduler.BeginFrame();
        Jobs.DeliverFinished();
        Scheduler.RunDue(Time);
        Scene.Update();
        Document?.Settle();
        Input.Update(DeltaTime);
    }

    /// <summary>Draws the frame in design units; the painter's canvas already maps those onto the display.</summary>
    public void Draw(Painter painter)
    {
        Rasters.BeginFrame();
        Scene.Draw(painter);
        Document?.Draw(painter);
        Rasters.EndFrame();
    }

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Scene.NotifyPause(paused);
        }
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        // The interface goes first, so that its elements let go of what they hold while its owners still exist.
        Document?.Owner.Destroy();
        Scene.Clear();
        Jobs.Dispose();
        Rasters.Dispose();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
