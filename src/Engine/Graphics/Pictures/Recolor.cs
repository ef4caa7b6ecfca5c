/*
 * Rewrites the hex colours in an SVG's text before it is parsed. The constructor turns the pairs
 * into a lookup and one key string, on which equality and hashing rest, so that Art can find a
 * picture by its swaps.
 */
using System.Text.RegularExpressions;

namespace Dravn.Engine.Graphics;

/// <summary>Colours to swap in a picture, so that one drawing serves many ramps. Equal when the swaps are.</summary>
public sealed partial class Recolor : IEquatable<Recolor>
{
    private readonly Dictionary<string, string> _swaps = new(StringComparer.OrdinalIgnoreCase);
    private readonly string _key;

    public Recolor(params IEnumerable<(Color From, Color To)> swaps)
    {
        foreach (var (from, to) in swaps)
        {
            _swaps[from.ToHex()] = to.ToHex();
        }

        _key = string.Concat(_swaps.Select(swap => swap.Key + swap.Value));
    }

    public bool Equals(Recolor? other) => _key == other?._key;

    public override bool Equals(object? obj) => Equals(obj as Recolor);

    public override int GetHashCode() => _key.GetHashCode();

    /// <summary>
    /// All swaps happen in one pass, so red to blue and blue to red exchange the two.
    /// </summary>
    internal string Apply(string svg) => HexColor().Replace(svg, match => _swaps.GetValueOrDefault(match.Value, match.Value));

    [GeneratedRegex("(?<=\")#[0-9A-Fa-f]{6}(?=\")")]
    private static partial Regex HexColor();
}
