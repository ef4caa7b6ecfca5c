/*
 * Builds Skia shaders for linear and radial gradient backgrounds. Each CreateShader works out its
 * geometry from the area, passes the length of its gradient line to Spread for colours and
 * offsets, and clamps beyond the ends.
 */
using System.Numerics;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Engine.UI;

/// <param name="At">Auto for a stop that is spaced evenly between its neighbours.</param>
internal readonly record struct ColorStop(Color Color, Length At);

internal abstract record Gradient(ColorStop[] Stops) : BackgroundLayer
{
    public abstract SKShader CreateShader(Rect area);

    /// <summary>
    /// Needs at least two stops to yield any colours. Each neighbouring pair adds two entries, so
    /// an inner stop appears twice at one offset and a clear one can take a different hue on each
    /// side.
    /// </summary>
    protected (SKColor[] Colors, float[] Offsets) Spread(float length)
    {
        float[] at = [.. Stops.Select(stop => stop.At.Of(length) / length)];
        (at[0], at[^1]) = (at[0].Or(0), at[^1].Or(1));
        List<SKColor> colors = [];
        List<float> offsets = [];
        for (int index = 1; index < Stops.Length; index++)
        {
            int placed = Array.FindIndex(at, index, offset => !float.IsNaN(offset));
            // The last stop always has a place, so the search succeeds. For 0, auto, auto, 1 the
            // weights 1/3 and then 1/2 give 1/3 and 2/3. Max holds a stop that lies before its
            // predecessor at the predecessor's offset.
            at[index] = MathF.Max(at[index - 1], float.Lerp(at[index - 1], at[placed], 1f / (placed - index + 1)));
            var (from, to) = (Stops[index - 1].Color, Stops[index].Color);

            // A clear end takes the hue of the other, or the fade would pass through grey.
            colors.AddRange((from.A > 0 ? from : to.Fade(0)).ToSkia(), (to.A > 0 ? to : from.Fade(0)).ToSkia());
            offsets.AddRange(at[index - 1], at[index]);
        }

        return ([.. colors], [.. offsets]);
    }
}

/// <param name="Degrees">Clockwise from straight up.</param>
internal sealed record LinearGradient(float Degrees, ColorStop[] Stops) : Gradient(Stops)
{
    public override SKShader CreateShader(Rect area)
    {
        var (sin, cos) = float.SinCosPi(Degrees / 180);
        // The area's extent along the direction, so the end colours fall on its corners: 200 by
        // 100 at 90 degrees gives 200.
        float length = MathF.Abs(area.Width * sin) + MathF.Abs(area.Height * cos);
        // Y grows downwards, hence the minus: 0 degrees points up.
        var half = new Vector2(sin, -cos) * length / 2;
        var (colors, offsets) = Spread(length);
        return SKShader.CreateLinearGradient(area.Center - half, area.Center + half, colors, offsets, SKShaderTileMode.Clamp);
    }
}

/// <param name="Radii">If not given, it ends at the closest side or else at the farthest corner.</param>
internal sealed record RadialGradient(LengthPair Center, LengthPair? Radii, bool IsCircle, bool EndsAtSide, ColorStop[] Stops)
    : Gradient(Stops)
{
    public override SKShader CreateShader(Rect area)
    {
        var center = Center.Of(area.Size);
        var (near, far) = (Vector2.Min(center, area.Size - center), Vector2.Max(center, area.Size - center));
        // The factor √2 keeps the proportions of far and takes the ellipse through the farthest
        // corner, as 1/2 + 1/2 = 1.
        var radii = Radii?.Of(area.Size) ?? (IsCircle, EndsAtSide) switch
        {
            (true, true) => new Vector2(MathF.Min(near.X, near.Y)),
            (true, false) => new Vector2(far.Length()),
            (false, true) => near,
            (false, false) => far * MathF.Sqrt(2),
        };
        // Stops in pixels are measured along the horizontal radius; the placement then stretches a
        // unit circle to both radii.
        var (colors, offsets) = Spread(radii.X);
        var placement = SKMatrix.CreateScaleTranslation(radii.X, radii.Y, area.X + center.X, area.Y + center.Y);
        return SKShader.CreateRadialGradient(default, 1, colors, offsets, SKShaderTileMode.Clamp, placement);
    }
}
