using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>Something worth painting once and then drawing as pixels. Sources that are equal share their pixels.</summary>
public interface IRasterSource
{
    /// <summary>Whether it is painted off the main thread, and so may appear a few frames late.</summary>
    bool IsCostly { get; }

    /// <summary>Paints the whole source, stretched over the area.</summary>
    void Paint(SKCanvas canvas, Rect area);
}
