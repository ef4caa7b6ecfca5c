/*
 * Bundles what the game takes from the device and from outside services, so that code can reach it
 * through Current instead of being handed it. A host builds a kit, naming each required member,
 * and assigns it to Current before anything reads it. The three plug-ins at the end may be left
 * out, and then take the defaults given here.
 */
using Dravn.Platform.Consent;
using Dravn.Platform.Device;
using Dravn.Platform.Identity;
using Dravn.Platform.Net;
using Dravn.Platform.Store;
using Dravn.Platform.Telemetry;

namespace Dravn.Platform;

/// <summary>
/// Everything that the game takes from the device and from outside services. The host installs one before the scene loads.
/// </summary>
public sealed record PlatformKit
{
    /// <summary>
    /// Null means that no kit is installed. The getter turns that into an exception, so callers of
    /// Current need no null check.
    /// </summary>
    private static readonly PerGame<PlatformKit?> Installed = new();

    public static PlatformKit Current
    {
        get => Installed.Value ?? throw new InvalidOperationException("This game has no platform installed.");
        set => Installed.Value = value;
    }

    public required BuildSettings Settings { get; init; }

    public required Network Network { get; init; }

    public required IOnlineServices Online { get; init; }

    public required IIdentityClient Identity { get; init; }

    public required IConsentClient Consent { get; init; }

    public required IAnalyticsClient Analytics { get; init; }

    public required IAttributionClient Attribution { get; init; }

    public required IStore Store { get; init; }

    public IHapticPlugin Haptics { get; init; } = new SilentHaptics();

    public IVersionCodePlugin VersionCode { get; init; } = new BuildVersionCode();

    public ILinkOpener Links { get; init; } = new SystemBrowser();
}
