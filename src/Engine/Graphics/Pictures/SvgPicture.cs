using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Dravn.Engine.Graphics;

/// <summary>A drawing from <see cref="Art"/>. It is parsed when first drawn, and rasterised at the size at which it is shown.</summary>
public sealed partial class SvgPicture : Picture, IRasterSource
{
    private const int HeaderLength = 512;

    private readonly Recolor? _recolor;
    private readonly Lazy<Rect> _bounds;
    private readonly Lazy<SKPicture> _drawing;

    internal SvgPicture(string name, Recolor? recolor)
    {
        Name = name;
        _recolor = recolor;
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
        var drawing = _drawing.Value;
        var placement = SKMatrix.CreateScaleTranslation(
            area.Width / drawing.CullRect.Width, area.Height / drawing.CullRect.Height, area.X, area.Y);
        canvas.DrawPicture(drawing, in placement);
    }

    public override string ToString() => Name;

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    private Rect ReadViewBox()
    {
        using var reader = File.OpenText(FilePath);
        Span<char> header = stackalloc char[HeaderLength];
        string numbers = ViewBox().Match(new string(header[..reader.ReadBlock(header)])).Groups[1].Value;
        return numbers.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [var x, var y, var width, var height]
            ? new Rect(Number(x), Number(y), Number(width), Number(height))
            : throw new FormatException("The root element has no viewBox.");

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }

    private SKPicture Parse()
    {
        string text = File.ReadAllText(FilePath);
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(_recolor?.Apply(text) ?? text) ?? throw new FormatException("There is nothing to draw.");

        // The parser's document is many times the size of the drawing, so only a recording of it is kept.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private T NamingTheFile<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception)
        {
            throw new AssetException($"{FilePath}: {exception.Message}", exception);
        }
    }
}
