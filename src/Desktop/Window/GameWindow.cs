/*
 * Starts SDL, opens one window and pairs it with a presenter that draws into it. The constructor
 * sets hints, starts video, picks a size and then tries OpenGL, falling back to the processor
 * unless OpenGL was asked for by name. Each attempt opens its own hidden window and stores it in
 * Handle, and the window is shown once a presenter exists. Size is in window coordinates, while
 * Viewport is in pixels and also converts between the two.
 */
using Dravn.Desktop.Settings;
using Dravn.Engine.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravn.Desktop.Window;

/// <summary>The native window, with a way to get frames into it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Dravn";
    private const int MinHeight = 480;

    /// <param name="preferredSize">The size to open at, if it fits the screen.</param>
    public GameWindow(RendererChoice renderer, (int Width, int Height)? preferredSize)
    {
        SDL_SetAppMetadata(Title, App.Version, "dravn");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Looking for a Wayland that is not there takes time, and its library complains on the console.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // The offscreen and dummy drivers start without error but show nothing, so they count as
        // having no display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new WindowException("There is no display to open a window on.");
        }

        // Needs video to be running, since it asks for the display's bounds.
        var size = FitToScreen(preferredSize);
        // Null means that OpenGL was either not wanted or not available. Just the explicit OpenGL
        // choice turns that into an error; any other goes on to the processor.
        var presenter = renderer == RendererChoice.Cpu ? null : OpenWithOpenGL(size);
        Presenter = presenter ?? (renderer == RendererChoice.OpenGL
            ? throw new WindowException($"OpenGL is not available: {SDL_GetError()}")
            : OpenWithCpu(size));

        // Multiplying before dividing matters in whole numbers: for a canvas of 9 by 16 this gives
        // 270, where dividing first would give 0.
        SDL_SetWindowMinimumSize(Handle, MinHeight * Screen.Width / Screen.Height, MinHeight);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; private set; }

    public IPresenter Presenter { get; }

    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return (width, height);
        }
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // A window without pixels counts as one pixel, so that the scale stays above zero;
            // Viewport.ToDesign divides by it.
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1), SDL_GetWindowPixelDensity(Handle));
        }
    }

    /// <summary>Shows a message in the system's own dialog, for when the game cannot go on.</summary>
    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void SetIcon(SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels and does not copy them, so the bitmap must live
        // until the surface is destroyed. It must hold 32-bit BGRA pixels, as WindowIcon.Paint
        // makes them.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        // The presenter goes first because its context or surface belongs to the window, and SDL
        // goes last because both need it.
        Presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static (int Width, int Height) FitToScreen((int Width, int Height)? preferred)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
        {
            return (Screen.Width / 2, Screen.Height / 2);
        }

        // A size that is too large in either direction is dropped, not shrunk.
        if (preferred is { Width: > 0, Height: > 0 } size && size.Width <= usable.w && size.Height <= usable.h)
        {
            return size;
        }

        // The rest is left to the title bar, and to the eye.
        float scale = 0.9f * MathF.Min((float)usable.w / Screen.Width, (float)usable.h / Screen.Height);
        // Whole steps keep the ratio at exactly 9 to 16. If a usable height of 1040 is the limit,
        // 0.9 of it is 936, which gives 58 steps and a window of 522 by 928.
        int steps = (int)(scale * Screen.Height / 16);
        return (steps * 9, steps * 16);
    }

    private IPresenter? OpenWithOpenGL((int Width, int Height) size)
    {
        NativeHeap.KeepFreedMemory();
        // Must come before the window is created, as SDL picks the window's pixel format from
        // these attributes.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
        {
            return null;
        }

        var presenter = OpenGLPresenter.TryCreate(Handle);
        if (presenter is null)
        {
            // This window was made for OpenGL, so OpenWithCpu opens a new one and replaces Handle.
            SDL_DestroyWindow(Handle);
        }

        return presenter;
    }

    private CpuPresenter OpenWithCpu((int Width, int Height) size)
    {
        // Left to itself SDL would put the window's surface on the very OpenGL that is being avoided. Only X11 can do without.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        Handle = Open(size, 0);
        return Handle is null ? throw new WindowException($"The window could not be opened: {SDL_GetError()}") : new(Handle);
    }

    private static SDL_Window* Open((int Width, int Height) size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title,
        size.Width,
        size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
