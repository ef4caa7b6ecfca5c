/*
 * Works out rounded boxes for painting and clipping. BoxShape.Of turns a decoration's radii into
 * lengths that fit the area, Inset and Move derive the border's inside, the shadows and the clips
 * from that, and ToSkia makes the object to draw with, which the caller disposes of. Corners run
 * clockwise from the top left.
 */
using System.Numerics;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Engine.UI;

/// <summary>A rectangle with rounded corners.</summary>
internal readonly record struct BoxShape(Rect Area, Sides<Vector2> Radii)
{
    public static BoxShape Of(Decoration decoration, Rect area)
    {
        Vector2 Radius(int corner) => new LengthPair(decoration.Radii[corner], decoration.Radii[corner]).Of(area.Size);
        var (a, b, c, d) = (Radius(0), Radius(1), Radius(2), Radius(3));

        // Corners that would run into each other all shrink alike.
        var needed = new Vector2(MathF.Max(a.X + b.X, c.X + d.X), MathF.Max(a.Y + d.Y, b.Y + c.Y)) / area.Size;
        // Radii of 30 on a box 40 wide need 60 / 40 = 1.5, so all four become 20. The Max with 1
        // keeps radii that already fit from growing.
        float scale = 1 / MathF.Max(1, MathF.Max(needed.X, needed.Y).Or(1));
        return new BoxShape(area, new Sides<Vector2>(a * scale, b * scale, c * scale, d * scale));
    }

    public BoxShape Move(Vector2 offset) => this with { Area = Area.Move(offset) };

    public BoxShape Inset(float distance) => Inset(new Sides<float>(distance));

    public BoxShape Inset(Sides<float> by) => new(Area.Inset(by), new Sides<Vector2>(
        Reduce(Radii[0], by.Left, by.Top),
        Reduce(Radii[1], by.Right, by.Top),
        Reduce(Radii[2], by.Right, by.Bottom),
        Reduce(Radii[3], by.Left, by.Bottom)));

    public SKRoundRect ToSkia()
    {
        var shape = new SKRoundRect();
        shape.SetRectRadii(Area.ToSkia(), [Radii[0], Radii[1], Radii[2], Radii[3]]);
        return shape;
    }

    /// <summary>
    /// A negative inset makes a round corner rounder, 10 by -4 to 14, but a square one stays
    /// square.
    /// </summary>
    private static Vector2 Reduce(Vector2 radius, float x, float y) =>
        radius == Vector2.Zero ? radius : Vector2.Max(Vector2.Zero, radius - new Vector2(x, y));
}

internal static class RectInsets
{
    public static Rect Inset(this Rect area, Sides<float> by) => new(
        area.X + by.Left,
        area.Y + by.Top,
        MathF.Max(0, area.Width - by.Left - by.Right),
        MathF.Max(0, area.Height - by.Top - by.Bottom));
}
