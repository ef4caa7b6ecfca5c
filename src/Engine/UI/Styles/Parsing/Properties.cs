using System.Collections.Concurrent;

namespace Dravn.Engine.UI;

/// <summary>Reads a value, and gives what setting the property to it does to a style.</summary>
internal delegate Action<ComputedStyle> PropertyParser(string value);

/// <summary>Every property that a sheet may use.</summary>
internal sealed class Properties
{
    public static readonly string[] SideNames = ["top", "right", "bottom", "left"];

    private static readonly Properties Known = new();

    private readonly Dictionary<string, PropertyParser> _parsers = [];
    private readonly ConcurrentDictionary<string, Action<ComputedStyle>> _parsed = new();

    private Properties()
    {
        LayoutProperties.AddTo(this);
        TextProperties.AddTo(this);
        DecorationProperties.AddTo(this);
        MotionProperties.AddTo(this);

        Add("visibility", value => Values.Switch(value, "visible", "hidden"), (style, on) => style.IsVisible = on);
        Add("pointer-events", value => Values.Switch(value, "auto", "none"), (style, on) => style.TakesPointer = on);
        Add("content", value => Values.Switch(value.Replace('\'', '"'), "\"\"", "none"), (style, on) => style.HasContent = on);
    }

    /// <summary>Equal texts are parsed once and give the very same values, so the boxes that use them share pixels.</summary>
    public static Action<ComputedStyle> Parse(string property, string value)
    {
        string key = $"{property}:{value}";
        if (Known._parsed.TryGetValue(key, out var setter))
        {
            return setter;
        }

        var parse = Known._parsers.GetValueOrDefault(property) ?? throw new FormatException("unknown property");
        return Known._parsed.GetOrAdd(key, parse(value.Trim()));
    }

    public void Add<T>(string name, Func<string, T> read, Action<ComputedStyle, T> write) => _parsers.Add(name, text =>
    {
        var value = read(text);
        return style => write(style, value);
    });

    /// <summary>Adds a property that stands for several others.</summary>
    public void AddShorthand(string name, Func<string, (string Property, string Value)[]> expand) => _parsers.Add(
        name, text => expand(text).Select(part => Parse(part.Property, part.Value)).Aggregate((all, next) => all + next));

    /// <summary>Adds a property for each side, named by the pattern, and the shorthand for all four.</summary>
    public void AddSides<T>(
        string name, string pattern, Func<string, T> read, Action<ComputedStyle, int, T> write, string[]? sideNames = null)
    {
        string[] names = Array.ConvertAll(sideNames ?? SideNames, side => pattern.Replace("*", side));
        foreach (var (side, sideName) in names.Index())
        {
            Add(sideName, read, (style, value) => write(style, side, value));
        }

        AddShorthand(name, text =>
        {
            var values = Values.Sides(text, word => word);
            return [(names[0], values.Top), (names[1], values.Right), (names[2], values.Bottom), (names[3], values.Left)];
        });
    }
}
