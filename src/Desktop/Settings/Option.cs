namespace Dravn.Desktop.Settings;

/// <summary>One setting: a key in the settings file, an environment variable and a command-line option.</summary>
public sealed record Option(string Name, OptionKind Kind, string Default, string Description)
{
    public string Variable => "DRAVN_" + Name.ToUpperInvariant().Replace('-', '_');
}

/// <param name="Placeholder">Stands for the value in the help.</param>
/// <param name="Expected">Completes the sentence "... must be".</param>
public sealed record OptionKind(string Placeholder, string Expected, Func<string, bool> Accepts);
