using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>The game's one typeface, Inter Bold, and the system's for the characters that it lacks.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, as a fraction of the font size.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Lazy<SKTypeface> Inter = new(LoadInter);
    private static readonly ConcurrentDictionary<Rune, (SKTypeface Typeface, ushort Id, float Advance)> Glyphs = new();

    /// <summary>The width of one line of text. Widths add up: a text is as wide as its parts together.</summary>
    public static float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            width += GlyphOf(rune).Advance;
        }

        return width * size;
    }

    /// <summary>Sets one line, starting at the origin on its baseline. Nothing for an empty text.</summary>
    internal static SKTextBlob? Shape(string text, float size)
    {
        using var builder = new SKTextBlobBuilder();
        float x = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var (typeface, id, advance) = GlyphOf(rune);
            using var font = Open(typeface, size);
            builder.AddRun([id], font, new SKPoint(x, 0));
            x += advance * size;
        }

        return builder.Build();
    }

    private static (SKTypeface Typeface, ushort Id, float Advance) GlyphOf(Rune rune) => Glyphs.GetOrAdd(rune, static rune =>
    {
        const float Size = 256;
        using var font = Open(Inter.Value, Size);
        if (!font.ContainsGlyph(rune.Value))
        {
            font.Typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value) ?? Inter.Value;
        }

        ushort id = font.GetGlyph(rune.Value);
        return (font.Typeface, id, font.MeasureText([id]) / Size);
    });

    private static SKFont Open(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>The font package is an assembly with one resource: an index of names, offsets and sizes, then the files.</summary>
    private static SKTypeface LoadInter()
    {
        string package = Path.Combine(AppContext.BaseDirectory, "Inter.fonts");
        using var archive = new BinaryReader(Assembly.LoadFile(package).GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (name.EndsWith("/Inter-Bold.ttf", StringComparison.Ordinal))
            {
                archive.BaseStream.Position = filesStart + offset;
                using var data = SKData.CreateCopy(archive.ReadBytes(size));
                return SKTypeface.FromData(data);
            }
        }

        throw new AssetException($"{package} does not hold Inter Bold.");
    }
}
