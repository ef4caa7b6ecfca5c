using Dravn.Engine.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravn.Desktop.Window;

/// <summary>Draws on the processor's cores and copies the pixels into the window, which works everywhere.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private readonly BandedRaster _raster = new();
    private SDL_Surface* _pixels;
    private SKPixmap? _pixmap;

    public string Name => "CPU raster";

    public ITextureStore? Textures => null;

    public SKCanvas Begin(int width, int height)
    {
        if (_pixmap is null || _pixels->w != width || _pixels->h != height)
        {
            Release();
            _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _pixmap = _pixels is null
                ? throw new WindowException($"There is no room for the window's pixels: {SDL_GetError()}")
                : new SKPixmap(new SKImageInfo(width, height, SKColorType.Bgra8888), _pixels->pixels, _pixels->pitch);
        }

        return _raster.Begin(_pixmap.Info.Size);
    }

    public void Present()
    {
        _raster.Finish(_pixmap!);

        // The window's own surface may have another format, or lag a resize by a frame; the blit copes with both.
        if (SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null))
        {
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        Release();
        _raster.Dispose();
    }

    private void Release()
    {
        _pixmap?.Dispose();
        _pixmap = null;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
