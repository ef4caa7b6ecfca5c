/*
 * Holds the domain, the client id and the texts that identify the build. The first two are read
 * from the platform settings when the instance is created, but the version texts stay null until
 * InitializeService has run. A service that needs them therefore names this one in its DependsOn,
 * as VersionService does.
 */
using Dravn.Platform;
using Plugins.VoskRuntimeVersion;

namespace Code.Services.Environment;

/// <summary>The build's fixed configuration.</summary>
public sealed class EnvironmentService : ServiceSingleton<EnvironmentService>
{
    private const string Production = "production";

    private readonly string _environment = Production;
    private readonly string _domain = PlatformKit.Current.Settings.Domain;
    private readonly string _identityClientId = PlatformKit.Current.Settings.ClientId;
    private string? _version;
    private string? _versionCode;
    private string? _platform;

    protected override Type[] DependsOn => [];

    public string GetDomain() => _domain;

    public string GetIdentityClientId() => _identityClientId;

    public string? GetVersionCode() => _versionCode;

    /// <summary>Names the build for the player and for support: "1.4.0-57 (Android) - production".</summary>
    public string GetBuildPointer() => $"{_version} ({_platform}) - {_environment}";

    public bool IsProduction() => _environment == Production;

    protected override Task InitializeService()
    {
        // This text already ends in the version code, so GetBuildPointer does not add _versionCode
        // again.
        _version = RuntimeVersion.GetVersion();
        _versionCode = RuntimeVersion.GetVersionCode();
        _platform = "Android";
        ReportProgress(1, "environment configuration loaded.");
        return Task.CompletedTask;
    }
}
