using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>Where a host that draws with a graphics driver keeps the pixels of rasters.</summary>
public interface ITextureStore
{
    /// <summary>Takes over freshly painted pixels, and gives the image to keep in their place. It may be the same.</summary>
    SKImage Adopt(SKImage pixels);

    /// <summary>What to draw from, in this frame, to show an adopted image.</summary>
    (SKImage Sheet, SKRect Area) Locate(SKImage image);
}
