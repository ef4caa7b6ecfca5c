using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>Something worth painting once and then drawing as pixels. Sources that are equal share their pixels.</summary>
public interface IRasterSource
{
    /// <summary>Whether it is always painted off the main thread, however small it is.</summary>
    bool IsCostly { get; }

    /// <summary>Paints the whole source, stretched over the area. It may be called on any thread, and on several at once.</summary>
    void Paint(SKCanvas canvas, Rect area);
}
