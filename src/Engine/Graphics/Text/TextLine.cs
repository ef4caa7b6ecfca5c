using System.Numerics;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>One line of plain text with its outline and drop, drawn as one picture so that it fades as one.</summary>
/// <param name="OutlineWidth">How far the outline shows beyond the letters; 0 for none.</param>
/// <param name="Drop">How far a second copy of the outline is lowered.</param>
public sealed record TextLine(string Text, float Size, Color Fill, Color Outline = default, float OutlineWidth = 0, float Drop = 0)
    : IRasterSource
{
    public float Width => Fonts.Measure(Text, Size);

    bool IRasterSource.IsCostly => false;

    /// <summary>Room for all the ink, accents and overhangs included, around the start of the baseline.</summary>
    private Rect Ink => new Rect(-0.1f * Size, -Size, Width + (0.2f * Size), (1.3f * Size) + Drop).Grow(OutlineWidth);

    /// <param name="origin">Where the baseline starts.</param>
    public void Draw(Painter painter, Vector2 origin, float opacity = 1) => Draw(painter, origin, Color.White.Fade(opacity));

    public void Draw(Painter painter, Vector2 origin, Color tint) => painter.DrawRaster(this, Ink.Move(origin), tint);

    void IRasterSource.Paint(SKCanvas canvas, Rect area)
    {
        using var letters = Fonts.Shape(Text, Size);
        if (letters is null)
        {
            return;
        }

        var ink = Ink;
        canvas.Translate(area.X, area.Y);
        canvas.Scale(area.Width / ink.Width, area.Height / ink.Height);
        canvas.Translate(-ink.X, -ink.Y);

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineWidth };
        if (OutlineWidth > 0 || Drop > 0)
        {
            (paint.Color, paint.Style) = (Outline.ToSkia(), SKPaintStyle.StrokeAndFill);
            canvas.DrawText(letters, 0, Drop, paint);
            canvas.DrawText(letters, 0, 0, paint);
        }

        (paint.Color, paint.Style) = (Fill.ToSkia(), SKPaintStyle.Fill);
        canvas.DrawText(letters, 0, 0, paint);
    }
}
