using Dravn.Platform;

namespace Plugins.VoskRuntimeVersion.Android;

/// <summary>The bridge to the device's version code plug-in.</summary>
public static class RuntimeVersion
{
    public static string GetVersionCode() => PlatformKit.Current.VersionCode.GetVersionCode();
}
