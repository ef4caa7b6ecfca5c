using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Code.UI;
using Dravn.Desktop;
using Dravn.Desktop.Settings;
using Dravn.Desktop.Window;
using Dravn.Engine;
using Dravn.Engine.UI;
using static SDL.SDL3;

namespace Dravn.Bench.Window;

/// <param name="Milliseconds">Input, update and drawing, until the rasteriser has finished.</param>
/// <param name="IsComplete">False if a picture was still being painted, so that the frame was held back or shown without it.</param>
internal readonly record struct Frame(double Milliseconds, bool IsComplete);

/// <summary>The real game in its real window, with the bench calling for each frame in place of the window's loop.</summary>
internal sealed class WatchedGame
{
    private const float FrameTime = 1 / 60f;

    private readonly Runtime _runtime = Runtime.Current;
    private readonly WindowLoop _loop;
    private readonly MemoryLog _log;
    private readonly Action? _finishDrawing;
    private Action? _pending;

    private WatchedGame(WindowLoop loop, MemoryLog log, RendererChoice renderer)
    {
        (_loop, _log) = (loop, log);
        if (_loop.Window.Size != (Screen.Width / 2, Screen.Height / 2))
        {
            Console.WriteLine($"  The screen is too small for 540 x 960; measuring at {_loop.Window.Size}.");
        }

        if (renderer == RendererChoice.OpenGL)
        {
            SDL_GL_SetSwapInterval(0);
            _finishDrawing = Marshal.GetDelegateForFunctionPointer<Action>(SDL_GL_GetProcAddress("glFinish"));
        }
    }

    /// <summary>Whether the limits apply: they are set for software OpenGL.</summary>
    public bool UsesOpenGL => _finishDrawing is not null;

    /// <summary>The popup if there is one, or else the screen.</summary>
    public Element? View => Top(UIManager.PopupContainer) ?? Top(UIManager.ModalContainer);

    /// <param name="options">As on the game's command line.</param>
    public static int Launch(string[] options, Action<WatchedGame> watch)
    {
        // The game's own log is on disk; one that kept what it is told would weigh tens of megabytes after a long sitting.
        var (settings, log) = (SettingsReader.Read(options, _ => null), new MemoryLog(informationKept: 0));
        return Launcher.Run(settings, log, loop =>
        {
            watch(new WatchedGame(loop, log, settings.Renderer));
            return 0;
        });
    }

    public bool Shows<T>() => View is T && Top(UIManager.LoadingContainer) is null;

    /// <summary>Does something at the start of the next frame, where input is handled, and as part of its time.</summary>
    public void Next(Action action) => _pending += action;

    /// <summary>Taps the element in the next frame.</summary>
    public void Tap(Element element) => TapAt(element.WorldBound.Center);

    public void TapAt(Vector2 point) => Next(() =>
    {
        _runtime.Input.PointerDown(point);
        _runtime.Input.PointerUp(point);
    });

    public unsafe void Resize(int width, int height)
    {
        SDL_SetWindowSize(_loop.Window.Handle, width, height);
        SDL_SyncWindow(_loop.Window.Handle);
    }

    /// <summary>One frame, with no wait after it.</summary>
    public Frame Step(float frameTime = FrameTime)
    {
        var (pending, start) = (_pending, Stopwatch.GetTimestamp());
        _pending = null;
        pending?.Invoke();
        bool isComplete = _loop.RunFrame(frameTime);
        _finishDrawing?.Invoke();
        var frame = new Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, isComplete);
        return _log.Errors is [var error, ..] ? throw new InvalidOperationException($"The game logged an error: {error}") : frame;
    }

    /// <summary>Frames at the game's own rate, so that work off the main thread gets the time that it would get in play.</summary>
    public IEnumerable<Frame> Play()
    {
        for (int left = 60 * 60; left > 0; left--)
        {
            var frame = Step();
            SDL_DelayPrecise((ulong)(Math.Max(0, (FrameTime * 1000) - frame.Milliseconds) * 1e6));
            yield return frame;
        }

        throw Stuck();
    }

    /// <summary>Runs the game's clock as fast as it will go, drawing one frame for each of its seconds.</summary>
    public void HurryUntil(Func<bool> condition)
    {
        var spent = Stopwatch.StartNew();
        for (int step = 0; !condition(); step++)
        {
            if (step % 10 == 0)
            {
                Step(Runtime.MaxFrameTime);
            }
            else
            {
                _runtime.Step(Runtime.MaxFrameTime);
            }

            // Requests time out by the game's clock.
            Task.WaitAll(_runtime.Jobs.Pending.Select(job => Task.WhenAny(job)));
            if (spent.Elapsed.TotalMinutes > 1)
            {
                throw Stuck();
            }
        }
    }

    public T Await<T>(Task<T> task)
    {
        HurryUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    private Element? Top(string container) =>
        _runtime.Document!.Root.Children.First(child => child.Name == container).Children.LastOrDefault();

    private TimeoutException Stuck() => new($"The game did not get any further than\n{View?.Dump()}");
}
