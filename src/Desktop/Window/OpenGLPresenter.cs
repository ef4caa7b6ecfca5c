using Dravn.Engine.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravn.Desktop.Window;

/// <summary>Draws through OpenGL, straight into the window's framebuffer.</summary>
internal sealed unsafe class OpenGLPresenter : IPresenter
{
    public const uint Rgba8 = 0x8058;

    /// <summary>For layers and buffers only: rasters have owners of their own.</summary>
    private const long ScratchBudget = 8 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private readonly TextureAtlas _atlas;
    private SKSurface? _surface;
    private (int Width, int Height) _size;

    private OpenGLPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
        _skia.SetResourceCacheLimit(ScratchBudget);
        _atlas = new TextureAtlas(skia);
    }

    public string Name => "OpenGL";

    public ITextureStore Textures => _atlas;

    /// <summary>Nothing if the machine has no OpenGL that Skia can use.</summary>
    public static OpenGLPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        if (functions is null || GRContext.CreateGl(functions, options) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGLPresenter(window, context, skia);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (_surface is null || _size != (width, height))
        {
            _surface?.Dispose();
            _size = (width, height);
            using var framebuffer = new GRBackendRenderTarget(width, height, 0, 0, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_skia, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new WindowException("OpenGL cannot draw into the window. Try --renderer cpu.");
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
        _atlas.EndFrame();
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _atlas.Dispose();
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX hands out an address for any name at all, and Skia crashes when it calls what it took for an EGL function.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
