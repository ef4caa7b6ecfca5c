/*
 * Loads one SVG file in two lazy steps: Bounds needs only the viewBox near the file's start, while
 * the full text is recoloured and parsed when Paint first asks for the drawing. Draw passes the
 * picture to the painter as a raster source. Paint plays the recorded drawing into an area.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>A drawing from <see cref="Art"/>. It is parsed when first drawn, and rasterised at the size at which it is shown.</summary>
public sealed partial class SvgPicture : Picture, IRasterSource
{
    /// <summary>
    /// The viewBox must end within this many characters, or ReadViewBox finds no numbers and
    /// throws.
    /// </summary>
    private const int HeaderLength = 512;

    private readonly Recolor? _recolor;
    private readonly Lazy<Rect> _bounds;
    private readonly Lazy<SKPicture> _drawing;

    internal SvgPicture(string name, Recolor? recolor)
    {
        Name = name;
        _recolor = recolor;
        // Lazy runs a read once, even when several threads ask together, and keeps a failure, so a
        // broken file throws again without being read anew.
        _bounds = new Lazy<Rect>(() => NamingTheFile(ReadViewBox));
        _drawing = new Lazy<SKPicture>(() => NamingTheFile(Parse));
    }

    public string Name { get; }

    public string FilePath => Assets.PathOf($"art/{Name}.svg");

    public override Rect Bounds => _bounds.Value;

    bool IRasterSource.IsCostly => true;

    public override void Draw(Painter painter, Rect area, Color tint) => painter.DrawRaster(this, area, tint);

    public void Paint(SKCanvas canvas, Rect area)
    {
        var scale = area.Size / Bounds.Size;
        // This puts the top left of Bounds on the area's: with Bounds from -10 to 10 and an area
        // from 0 to 40, the scale is 2 and the origin 20.
        var origin = area.Position - (Bounds.Position * scale);
        canvas.DrawPicture(_drawing.Value, SKMatrix.CreateScaleTranslation(scale.X, scale.Y, origin.X, origin.Y));
    }

    public override string ToString() => Name;

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    private Rect ReadViewBox()
    {
        using var reader = File.OpenText(FilePath);
        Span<char> header = stackalloc char[HeaderLength];
        string numbers = ViewBox().Match(new string(header[..reader.ReadBlock(header)])).Groups[1].Value;
        return SvgAttributes.NumbersOf(numbers) is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new FormatException("The root element has no viewBox.");
    }

    private SKPicture Parse()
    {
        string text = File.ReadAllText(FilePath);
        return SvgReader.Read(_recolor?.Apply(text) ?? text, Bounds);
    }

    /// <summary>
    /// An AssetException passes through as it is, so when Parse fails on Bounds the path is not put
    /// in front twice.
    /// </summary>
    private T NamingTheFile<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            throw new AssetException($"{FilePath}: {exception.Message}", exception);
        }
    }
}
