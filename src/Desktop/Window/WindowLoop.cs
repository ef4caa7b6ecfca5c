using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Dravn.Desktop.Window;

/// <summary>Runs a game in a window, at its target frame rate, until it quits or the window is closed.</summary>
internal sealed unsafe class WindowLoop(GameWindow window, Runtime runtime) : IDisposable
{
    public const string FirstFrameMessage = "The first frame is on screen.";

    private readonly WindowInput _input = new(window, runtime);
    private readonly FrameDrawer _drawer = new(window, runtime);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _keepsScreenAwake;
    private bool _hasShownFrame;

    public GameWindow Window => window;

    /// <returns>The exit code.</returns>
    public int Run()
    {
        var lastFrame = _clock.Elapsed;
        var nextFrame = lastFrame;
        while (runtime.ExitCode is null)
        {
            var now = _clock.Elapsed;
            RunFrame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;

            // Frames keep to a beat, so that sleeping a little long does not lower the rate; a late one starts a new beat.
            nextFrame += TimeSpan.FromSeconds(1.0 / App.TargetFrameRate);
            var rest = nextFrame - _clock.Elapsed;
            if (rest > TimeSpan.Zero)
            {
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
            }
            else
            {
                nextFrame -= rest;
            }
        }

        return runtime.ExitCode.Value;
    }

    /// <summary>Takes the input, steps the game and draws it.</summary>
    /// <returns>Whether the frame had all its pictures.</returns>
    public bool RunFrame(float frameTime)
    {
        HandleEvents();
        runtime.Step(frameTime);
        _input.Reflect();
        ReflectScreenSaver();
        bool isComplete = _drawer.Draw();
        if (isComplete && !_hasShownFrame)
        {
            _hasShownFrame = true;
            Log.Info(FirstFrameMessage);
        }

        return isComplete;
    }

    public void Dispose() => _input.Dispose();

    /// <summary>Takes every waiting event. While the window is minimised it sleeps here, waking only for the next one.</summary>
    private void HandleEvents()
    {
        SDL_Event e;
        while (runtime.ExitCode is null && (runtime.IsPaused ? SDL_WaitEvent(&e) : SDL_PollEvent(&e)))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    runtime.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    runtime.SetPaused(false);
                    break;
                default:
                    _input.Handle(e);
                    break;
            }
        }
    }

    private void ReflectScreenSaver()
    {
        if (_keepsScreenAwake != App.KeepScreenAwake)
        {
            _keepsScreenAwake = !_keepsScreenAwake;
            _ = _keepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }
}
