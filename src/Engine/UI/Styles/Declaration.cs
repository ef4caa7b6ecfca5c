using System.Collections.Concurrent;

namespace Dravn.Engine.UI;

/// <summary>One <c>property: value</c> of a sheet. It is parsed once for each text that its variables turn it into.</summary>
/// <param name="place">Its file and line, for error messages.</param>
internal sealed class Declaration(string property, string value, string place)
{
    private readonly ConcurrentDictionary<string, Action<ComputedStyle>>? _variants =
        value.Contains("var(", StringComparison.Ordinal) ? new(concurrencyLevel: 1, capacity: 1) : null;

    private Action<ComputedStyle>? _constant;

    public bool IsVariable { get; } = property.StartsWith("--", StringComparison.Ordinal);

    public Variables Define(Variables? outer) => new(property, value, outer);

    /// <summary>Sets the property; false if it needs a variable that the style does not have.</summary>
    public bool ApplyTo(ComputedStyle style)
    {
        try
        {
            var setter = _variants is null ? _constant ??= Properties.Parse(property, value)
                : Variables.Substitute(value, style.Variables) is { } text ? _variants.GetOrAdd(text, Parse, property)
                : null;
            setter?.Invoke(style);
            return setter is not null;
        }
        catch (FormatException exception)
        {
            throw Error(exception.Message);
        }

        static Action<ComputedStyle> Parse(string text, string property) => Properties.Parse(property, text);
    }

    public AssetException Error(string problem) => new($"{place}: {problem} in '{property}: {value}'.");
}
