namespace Dravn.Platform.Device;

/// <summary>Derives the number from the application's version, so that it grows with every release: 1.4.2 is 10402.</summary>
public sealed class BuildVersionCode : IVersionCodePlugin
{
    public string GetVersionCode()
    {
        var version = Version.Parse(App.Version);
        return ((version.Major * 10_000) + (version.Minor * 100) + version.Build).ToString();
    }
}
