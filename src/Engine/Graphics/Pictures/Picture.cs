namespace Dravn.Engine.Graphics;

/// <summary>Anything that a sprite or an element can show.</summary>
public abstract class Picture
{
    /// <summary>The picture's extent in its own units, y down. The origin is its pivot.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Stretches the picture over the area, multiplied by the tint.</summary>
    public abstract void Draw(Painter painter, Rect area, Color tint);
}
