namespace Dravn.Engine.UI;

/// <summary>One <c>property: value</c> of a sheet.</summary>
internal sealed class Declaration(string property, string value, string file, int line)
{
    public bool IsVariable { get; } = property.StartsWith("--", StringComparison.Ordinal);

    public Variables Define(Variables? outer) => new(property, value, outer);

    /// <summary>Sets the property; false if it needs a variable that the style does not have.</summary>
    public bool ApplyTo(ComputedStyle style)
    {
        try
        {
            if (Variables.Substitute(value, style.Variables) is not { } text)
            {
                return false;
            }

            Properties.Parse(property, text)(style);
            return true;
        }
        catch (FormatException exception)
        {
            throw Error(exception.Message);
        }
    }

    public AssetException Error(string problem) => new($"{file}:{line}: {problem} in '{property}: {value}'.");
}
