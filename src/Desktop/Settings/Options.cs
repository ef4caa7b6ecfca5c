/*
 * Declares each setting once, with its kind, default and description, and writes the help text
 * from that table. The kinds check raw text through their Accepts functions. Initializers run from
 * top to bottom, so the kinds have to come before the options, and the options before All, or null
 * would be stored.
 */
using Dravn.Backend;
using Dravn.Platform.Device;

namespace Dravn.Desktop.Settings;

/// <summary>The table of settings, and the help that is made from it.</summary>
public static class Options
{
    /// <summary>
    /// Rejects text that is only spaces, which Text below would accept.
    /// </summary>
    private static readonly OptionKind Folder = new("DIR", "a folder", text => !string.IsNullOrWhiteSpace(text));
    private static readonly OptionKind Text = new("TEXT", "some text", text => text.Length > 0);
    private static readonly OptionKind Link = new("URL", "an http or https address", SystemBrowser.IsWebAddress);
    private static readonly OptionKind Host = new("NAME", "a domain name, with a port if need be", IsDomain);
    /// <summary>
    /// The match is exact and in lower case, so "OpenGL" is refused.
    /// </summary>
    private static readonly OptionKind Renderers =
        new("auto|opengl|cpu", "auto, opengl or cpu", text => text is "auto" or "opengl" or "cpu");

    public static Option DataDir { get; } = new("data-dir", Folder, DataFolder.UsualPath, "Where the save and the log are kept");

    public static Option Renderer { get; } = new("renderer", Renderers, "auto", "What draws the game; auto tries OpenGL first");

    public static Option Domain { get; } =
        new("domain", Host, BackendOptions.LocalDomain, "The backend's base domain; the default runs one inside the game");

    public static Option ClientId { get; } =
        new("client-id", Text, "4dravn7desktop2client9app1", "The identity provider's app client id");

    public static Option KeyPassphrase { get; } =
        new("key-passphrase", Text, "dravn", "Encrypts the sign-in key in the data folder; set it before the first start");

    public static Option AttributionAppId { get; } =
        new("attribution-app-id", Text, "id1357924680", "The app id for attribution");

    public static Option AttributionDevKey { get; } =
        new("attribution-dev-key", Text, "LocalAttributionOnly0", "The developer key for attribution");

    public static Option TermsUrl { get; } = new("terms-url", Link, "https://dravn.example/terms", "The terms of use");

    public static Option PrivacyUrl { get; } = new("privacy-url", Link, "https://dravn.example/privacy", "The privacy policy");

    public static Option CommunityUrl { get; } =
        new("community-url", Link, "https://dravn.example/community", "The invitation to the community's server");

    public static Option StoreUrl { get; } =
        new("store-url", Link, "https://dravn.example/download", "Where updates are to be had");

    /// <summary>
    /// Help lists only what is in here, in this order, so a new option has to be added by hand.
    /// </summary>
    public static IReadOnlyList<Option> All { get; } =
    [
        DataDir, Renderer, Domain, ClientId, KeyPassphrase, AttributionAppId, AttributionDevKey,
        TermsUrl, PrivacyUrl, CommunityUrl, StoreUrl,
    ];

    /// <summary>
    /// The doubled dollar sign makes single braces literal, which lets the JSON sample stand as it
    /// is, while double braces insert values.
    /// </summary>
    public static string Help => $$"""
        Usage: Dravn [options]

        {{string.Join('\n', All.Select(Describe))}}
          --help
              Shows this text.

        Each option may also be set in settings.json in the data folder, as in {"renderer": "cpu"}, or in the environment,
        as in {{Renderer.Variable}}=cpu. The environment overrides the file, and the command line overrides both.
        """;

    /// <summary>
    /// Adds the full stop after the description, so descriptions are written without one.
    /// </summary>
    private static string Describe(Option option) =>
        $"  --{option.Name} {option.Kind.Placeholder}\n      {option.Description}. Default: {option.Default}";

    /// <summary>
    /// Splits at colons: "localhost" passes as a name, and "localhost:8080" passes once the name is
    /// checked by a second call and the port fits 0 to 65535. A port of 70000 fails, as does an
    /// IPv4 address, which is not a DNS name, and anything with two or more colons.
    /// </summary>
    private static bool IsDomain(string text) => text.Split(':') switch
    {
        [var name] => Uri.CheckHostName(name) == UriHostNameType.Dns,
        [var name, var port] => IsDomain(name) && ushort.TryParse(port, out _),
        _ => false,
    };
}
