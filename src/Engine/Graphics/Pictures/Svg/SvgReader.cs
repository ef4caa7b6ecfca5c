/*
 * Parses SVG text and plays it onto a recording canvas, giving a picture that can be drawn at any
 * scale. The constructor checks the elements and indexes their ids before anything is drawn, so
 * links may point forward in the document. Draw then walks the tree from the root, passing styles
 * down by value, while Clip, Fade and Paint act on the shared canvas. A reader serves a single
 * Read.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>
/// Records the part of SVG that the art keeps to: paths, shapes, groups, <c>use</c>, clip paths, gradients and opacity. Pictures
/// are read while the player waits for them, and a reader of all of SVG takes many times as long.
/// </summary>
internal sealed class SvgReader : IDisposable
{
    private readonly Dictionary<string, XElement> _byId = [];
    /// <summary>
    /// Keyed by element, so a shape that several links lead to is traced once. The reader owns
    /// these paths until Dispose.
    /// </summary>
    private readonly Dictionary<XElement, SKPath> _outlines = [];
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKCanvas _canvas;

    private SvgReader(XElement root, SKCanvas canvas)
    {
        _canvas = canvas;
        foreach (var element in root.DescendantsAndSelf())
        {
            element.CheckAttributes();
            if (element.Text("id") is { } id)
            {
                // The first element with an id keeps it; later duplicates are ignored.
                _byId.TryAdd(id, element);
            }
        }
    }

    /// <summary>The drawing, in the units of its viewBox.</summary>
    /// <exception cref="FormatException">It uses something that is not supported.</exception>
    public static SKPicture Read(string svg, Rect viewBox)
    {
        var root = XElement.Parse(svg);
        using var recorder = new SKPictureRecorder();
        using var reader = new SvgReader(root, recorder.BeginRecording(viewBox.ToSkia()));
        reader.Draw(root, SvgStyle.Initial);
        return recorder.EndRecording();
    }

    public void Dispose()
    {
        _paint.Dispose();
        foreach (var outline in _outlines.Values)
        {
            outline.Dispose();
        }
    }

    private void Draw(XElement element, SvgStyle inherited)
    {
        string kind = element.Name.LocalName;
        if (kind is "defs" or "clipPath" or "linearGradient" or "radialGradient")
        {
            return;
        }

        var style = inherited.With(element);
        var outline = kind is "svg" or "g" or "use" ? null : OutlineOf(element);
        int depth = _canvas.Save();
        // The order matters: the clip is in the element's own space, so the placement comes first,
        // and the fading layer opens inside the clip. RestoreToCount undoes all three together.
        _canvas.Concat(element.Placement());
        if (element.Text("clip-path") is { } clip)
        {
            Clip(Find(clip));
        }

        // A layer fades fill, stroke and children as one; fading each by itself would let the fill
        // show through the stroke.
        if (element.Number("opacity", 1) is var opacity and < 1)
        {
            Fade(opacity, outline?.Bounds, style);
        }

        if (outline is not null)
        {
            Paint(outline, style.Fill, style.FillOpacity, SKPaintStyle.Fill);
            (_paint.StrokeWidth, _paint.StrokeCap, _paint.StrokeJoin) = (style.StrokeWidth, style.Cap, style.Join);
            // Skia draws a stroke of width 0 as a hairline, while SVG draws none.
            Paint(outline, style.StrokeWidth > 0 ? style.Stroke : SvgStyle.None, style.StrokeOpacity, SKPaintStyle.Stroke);
        }

        foreach (var child in kind == "use" ? [Find(element.Link())] : element.Elements())
        {
            Draw(child, style);
        }

        _canvas.RestoreToCount(depth);
    }

    private void Fade(float opacity, SKRect? shape, SvgStyle style)
    {
        using var faded = new SKPaint { Color = Color.White.Fade(opacity).ToSkia() };
        // A mitred corner reaches up to two stroke widths beyond the outline at Skia's default
        // miter limit of 4. For a width of 3 the layer's bounds grow by 10 on each side.
        float reach = (2 * style.StrokeWidth) + 4;
        _ = shape is { } bounds ? _canvas.SaveLayer(SKRect.Inflate(bounds, reach, reach), faded) : _canvas.SaveLayer(faded);
    }

    private void Clip(XElement clipPath)
    {
        if (clipPath.Elements().ToArray() is not [var shape])
        {
            throw new FormatException("A clip path must have exactly one shape.");
        }

        var placement = shape.Placement();
        while (shape.Name.LocalName == "use")
        {
            shape = Find(shape.Link());
            placement = placement.PreConcat(shape.Placement());
        }

        // The outline is cached and shared, so it is transformed into a copy.
        using var placed = new SKPath();
        OutlineOf(shape).Transform(placement, placed);
        _canvas.ClipPath(placed, antialias: true);
    }

    private void Paint(SKPath outline, string ink, float opacity, SKPaintStyle style)
    {
        if (ink == SvgStyle.None)
        {
            return;
        }

        // TightBounds leaves out control points that lie off the curve, which would stretch a
        // gradient measured by the box.
        using var shader = ink.StartsWith("url(") ? SvgGradient.CreateShader(Find(ink), outline.TightBounds) : null;
        // With a shader only the paint's alpha counts, so white carries the opacity.
        _paint.Color = (shader is null ? SvgAttributes.ColorOf(ink) : Color.White).Fade(opacity).ToSkia();
        (_paint.Shader, _paint.Style) = (shader, style);
        _canvas.DrawPath(outline, _paint);
    }

    private SKPath OutlineOf(XElement shape) =>
        _outlines.TryGetValue(shape, out var outline) ? outline : _outlines[shape] = SvgShape.Trace(shape);

    /// <param name="reference">Either <c>#id</c> or <c>url(#id)</c>.</param>
    private XElement Find(string reference) =>
        _byId.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')'))
        ?? throw new FormatException($"There is no {reference}.");
}
