/*
 * Gathers settings as a list of Given records, each an option, its text and where it came from,
 * and turns them into GameSettings. Read collects the environment and command line first, because
 * they decide the data folder and so which file to open; the file's entries then go in front of
 * them. ValueOf searches such a list from the end, so order alone decides which source wins. Bad
 * input ends in a SettingsException that names its source.
 */
using System.Text.Json;
using Dravn.Platform;

namespace Dravn.Desktop.Settings;

/// <summary>
/// Reads the settings from the file in the data folder, the environment and the command line; the later source wins.
/// </summary>
public static class SettingsReader
{
    public static bool AsksForHelp(string[] arguments) => arguments.Any(argument => argument is "--help" or "-h");

    /// <param name="environment">Gives the value of an environment variable, or null.</param>
    /// <exception cref="SettingsException">A setting is unknown or wrong, or the file cannot be read.</exception>
    public static GameSettings Read(string[] arguments, Func<string, string?> environment)
    {
        // Spreading runs the lazy iterators here, so an unknown flag throws before the file is
        // touched.
        Given[] overrides = [.. FromEnvironment(environment), .. FromCommandLine(arguments)];
        var data = new DataFolder(Path.GetFullPath(ValueOf(Options.DataDir, overrides)));
        Given[] all = [.. FromFile(data.Settings), .. overrides];

        var renderer = Enum.Parse<RendererChoice>(ValueOf(Options.Renderer, all), ignoreCase: true);
        return new GameSettings(data, renderer, new BuildSettings
        {
            Domain = ValueOf(Options.Domain, all).ToLowerInvariant(),
            ClientId = ValueOf(Options.ClientId, all),
            KeyPassphrase = ValueOf(Options.KeyPassphrase, all),
            AttributionAppId = ValueOf(Options.AttributionAppId, all),
            AttributionDevKey = ValueOf(Options.AttributionDevKey, all),
            TermsUrl = ValueOf(Options.TermsUrl, all),
            PrivacyUrl = ValueOf(Options.PrivacyUrl, all),
            CommunityUrl = ValueOf(Options.CommunityUrl, all),
            StoreUrl = ValueOf(Options.StoreUrl, all),
        });
    }

    /// <summary>
    /// Only the winning value is checked: a bad one that a later source replaces goes unnoticed.
    /// The default is returned without a check.
    /// </summary>
    private static string ValueOf(Option option, Given[] sources) => sources.LastOrDefault(given => given.Option == option) switch
    {
        null => option.Default,
        var given when option.Kind.Accepts(given.Value) => given.Value,
        var given => throw new SettingsException($"{given.Source} must be {option.Kind.Expected}, not '{given.Value}'."),
    };

    /// <summary>
    /// A variable that is set but empty counts as not given, so it cannot blank out a value from
    /// the file.
    /// </summary>
    private static IEnumerable<Given> FromEnvironment(Func<string, string?> environment) => Options.All
        .Select(option => new Given(option, environment(option.Variable) ?? "", option.Variable))
        .Where(given => given.Value.Length > 0);

    private static IEnumerable<Given> FromCommandLine(string[] arguments)
    {
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? argument))
        {
            // Splits at the first '=' only, so '--name=a=b' gives the flag '--name' and the value
            // 'a=b'.
            string[] parts = argument.Split('=', 2);
            string flag = parts[0];
            var option = Options.All.FirstOrDefault(option => flag == "--" + option.Name)
                ?? throw new SettingsException($"There is no option '{flag}'. Try --help.");

            // A following argument that starts with '--' is taken for the next flag, so such a
            // value must be attached with '='. It is only peeked at here, and stays queued if a
            // value is attached.
            bool valueFollows = rest.TryPeek(out string? next) && !next.StartsWith("--");
            string value = parts is [_, var attached] ? attached
                : valueFollows ? rest.Dequeue()
                : throw new SettingsException($"{flag} needs a value: {option.Kind.Expected}.");
            yield return new Given(option, value, flag);
        }
    }

    private static IEnumerable<Given> FromFile(string path)
    {
        foreach (var (name, value) in ReadFile(path))
        {
            // The file is found through the data folder, so it cannot name that.
            var option = Options.All.FirstOrDefault(option => option.Name == name && option != Options.DataDir)
                ?? throw new SettingsException($"'{name}' cannot be set in {path}. Try --help.");
            // Unlike an empty variable, a null or empty text in the file is kept, and replaces the
            // default if the option accepts it.
            yield return new Given(option, value ?? "", $"'{name}' in {path}");
        }
    }

    private static Dictionary<string, string?> ReadFile(string path)
    {
        try
        {
            // A missing file and a file that holds just null both mean no settings.
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (JsonException exception)
        {
            throw new SettingsException($"{path} must be one JSON object of texts; see line {exception.LineNumber + 1}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path} cannot be read: {exception.Message}");
        }
    }

    /// <summary>
    /// Source opens the error message in ValueOf: a variable's name, a flag, or a quoted name with
    /// its file.
    /// </summary>
    private sealed record Given(Option Option, string Value, string Source);
}
