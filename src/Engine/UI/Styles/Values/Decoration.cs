using System.Numerics;
using Dravn.Engine.Graphics;

namespace Dravn.Engine.UI;

/// <summary>A box's background, border and shadows.</summary>
internal sealed record Decoration
{
    private static readonly BackgroundSize[] DefaultSizes = [new(BackgroundFit.Contain)];
    private static readonly LengthPair[] DefaultPositions = [LengthPair.Center];

    public Color Color;

    /// <summary>Topmost first. The sizes and positions repeat if there are fewer of them.</summary>
    public BackgroundLayer[] Layers = [];
    public BackgroundSize[] Sizes = DefaultSizes;
    public LengthPair[] Positions = DefaultPositions;
    public Color Tint = Color.White;
    public Sides<float>? Slices;

    public Sides<float> BorderWidths;
    public Sides<Color> BorderColors;
    public Sides<Length> Radii;
    public Shadow[] Shadows = [];

    public bool IsRounded => Radii != default;

    /// <summary>Where a layer goes within an area. A gradient has no size of its own, so by default it fills the area.</summary>
    public Rect Place(int layer, Rect area, Vector2? ownSize)
    {
        var size = Sizes[layer % Sizes.Length].Resolve(area.Size, ownSize);
        var offset = Positions[layer % Positions.Length].Of(area.Size - size);
        return new Rect(area.X + offset.X, area.Y + offset.Y, size.X, size.Y);
    }
}

internal readonly record struct Shadow(Vector2 Offset, float Blur, float Spread, Color Color, bool IsInset);

internal abstract record BackgroundLayer;

internal sealed record PictureLayer(SvgPicture Picture) : BackgroundLayer;

internal enum BackgroundFit
{
    Contain,
    Cover,
    Lengths,
}

internal readonly record struct BackgroundSize(BackgroundFit Fit, LengthPair Lengths = default)
{
    public Vector2 Resolve(Vector2 area, Vector2? ownSize)
    {
        var own = ownSize ?? area;
        var ratio = area / own;
        if (Fit != BackgroundFit.Lengths)
        {
            return own * (Fit == BackgroundFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
        }

        var given = Lengths.Of(area);
        var scaled = ownSize is null ? area : own * (given.X / own.X).Or(given.Y / own.Y).Or(1);
        return new Vector2(given.X.Or(scaled.X), given.Y.Or(scaled.Y));
    }
}
