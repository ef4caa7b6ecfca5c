/*
 * Packs small images onto one shared OpenGL texture, in rows called shelves, each holding images
 * of similar height. Adopt prepares an image once, and Locate tells a draw which image to sample
 * and where, uploading a small one at its first use. When no shelf can be added the sheet is
 * marked full, and EndFrame empties it after the frame has been flushed. Texture calls go straight
 * to OpenGL, so Skia must be told each time that the binding changed. The OpenGL context must be
 * current when this is constructed and used.
 */
using Dravn.Engine.Graphics;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravn.Desktop.Window;

/// <summary>
/// Keeps the small rasters on one texture, so that Skia joins hundreds of draws into a few: each change of texture is a draw call,
/// and those are most of what a frame costs. Large rasters become textures of their own.
/// </summary>
internal sealed unsafe class TextureAtlas : ITextureStore, IDisposable
{
    private const int Side = 2048;
    private const int MaxWidth = 512;
    private const int MaxHeight = 160;

    /// <summary>Clear pixels around each raster, so that filtering never picks up a neighbour.</summary>
    private const int Gutter = 1;

    /// <summary>Shelf heights are multiples of this.</summary>
    private const int ShelfStep = 8;

    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    private readonly delegate* unmanaged<uint, uint, void> _bindTexture =
        (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture");

    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> _texSubImage =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glTexSubImage2D");

    /// <summary>
    /// Keyed by the object, not by its content. An entry keeps its image referenced until the sheet
    /// is emptied.
    /// </summary>
    private readonly Dictionary<SKImage, SKRect> _places = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Indexed by height in steps. The tallest padded raster is 162 pixels, which rounds up to 21
    /// steps, so 22 entries are needed.
    /// </summary>
    private readonly SKPointI?[] _shelfEnds = new SKPointI?[((MaxHeight + (2 * Gutter)) / ShelfStep) + 2];
    private readonly uint[] _upload = new uint[(MaxWidth + (2 * Gutter)) * (MaxHeight + (2 * Gutter))];
    private readonly GRContext _skia;
    private readonly SKImage _sheet;
    private readonly uint _texture;
    private int _nextShelf;
    private bool _isFull;

    public TextureAtlas(GRContext skia)
    {
        var genTextures = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenTextures");
        var texImage = (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)
            SDL_GL_GetProcAddress("glTexImage2D");

        uint texture;
        genTextures(1, &texture);
        _bindTexture(Texture2D, texture);
        texImage(Texture2D, 0, OpenGLPresenter.Rgba8, Side, Side, 0, Rgba, UnsignedByte, null);
        // Skia remembers what it bound last. Without this it could go on drawing with the wrong
        // texture.
        skia.ResetContext(GRGlBackendState.TextureBinding);

        using var backing = new GRBackendTexture(Side, Side, false, new GRGlTextureInfo(Texture2D, texture, OpenGLPresenter.Rgba8));
        (_skia, _texture) = (skia, texture);
        // Skia adopts the texture and deletes it along with the sheet, so Dispose needs no OpenGL
        // call.
        _sheet = SKImage.FromAdoptedTexture(skia, backing, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>A full sheet starts again empty, and fills with what is still drawn. No draw may be waiting to be flushed.</summary>
    public void EndFrame()
    {
        // Old pixels stay on the texture, which does no harm because each upload also overwrites
        // its own gutter.
        if (_isFull)
        {
            _places.Clear();
            Array.Clear(_shelfEnds);
            (_nextShelf, _isFull) = (0, false);
        }
    }

    /// <summary>
    /// A small image comes back unchanged and waits for Locate. A large one is disposed once its
    /// texture exists, so callers must go on with the returned image. If no texture can be made,
    /// the original is returned intact.
    /// </summary>
    public SKImage Adopt(SKImage pixels)
    {
        if (IsSmall(pixels) || pixels.ToTextureImage(_skia, mipmapped: false, budgeted: false) is not { } texture)
        {
            return pixels;
        }

        pixels.Dispose();
        return texture;
    }

    public (SKImage Sheet, SKRect Area) Locate(SKImage image)
    {
        if (_places.TryGetValue(image, out var place))
        {
            return (_sheet, place);
        }

        var (width, height) = (image.Width, image.Height);
        // An image that is too large or finds no room is drawn from itself, so a full sheet costs
        // speed but not pictures.
        if (!IsSmall(image) || FindRoom(width + (2 * Gutter), height + (2 * Gutter)) is not { } corner)
        {
            return (image, SKRect.Create(width, height));
        }

        Upload(image, corner);
        return (_sheet, _places[image] = SKRect.Create(corner.X + Gutter, corner.Y + Gutter, width, height));
    }

    public void Dispose() => _sheet.Dispose();

    /// <summary>
    /// Both limits must hold: an image of 600 by 20 is large.
    /// </summary>
    private static bool IsSmall(SKImage image) => image is { Width: <= MaxWidth, Height: <= MaxHeight };

    /// <summary>
    /// Takes sizes with the gutters included. A raster 20 high needs 22, so it goes on a shelf of 3
    /// steps, or 24 pixels. Each height has one open shelf; when its row is used up, a new one
    /// starts below all the others.
    /// </summary>
    private SKPointI? FindRoom(int width, int height)
    {
        int steps = (height + ShelfStep - 1) / ShelfStep;
        if (_shelfEnds[steps] is not { } corner || corner.X + width > Side)
        {
            if (_nextShelf + (steps * ShelfStep) > Side)
            {
                // Places already given stay valid until EndFrame, and open shelves can still take
                // rasters that fit.
                _isFull = true;
                return null;
            }

            corner = new SKPointI(0, _nextShelf);
            _nextShelf += steps * ShelfStep;
        }

        _shelfEnds[steps] = corner with { X = corner.X + width };
        return corner;
    }

    private void Upload(SKImage image, SKPointI corner)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var (width, height) = (info.Width + (2 * Gutter), info.Height + (2 * Gutter));
        // The buffer still holds the previous raster, and ReadPixels fills just the inside, so the
        // gutter would otherwise show old pixels.
        _upload.AsSpan(0, width * height).Clear();
        fixed (uint* pixels = _upload)
        {
            // Starts one row down and one pixel in. For an image of 10 by 4 the padded row is 12
            // wide, so the first pixel lands at index 13.
            image.ReadPixels(info, (nint)(pixels + (Gutter * width) + Gutter), width * sizeof(uint));
            _bindTexture(Texture2D, _texture);
            _texSubImage(Texture2D, 0, corner.X, corner.Y, width, height, Rgba, UnsignedByte, pixels);
        }

        _skia.ResetContext(GRGlBackendState.TextureBinding);
    }
}
