namespace Plugins.VoskRuntimeVersion;

/// <summary>The version texts of the installed build.</summary>
public static class RuntimeVersion
{
    public static string GetVersion() => $"{App.Version}-{GetVersionCode()}";

    public static string GetVersionCode() => Android.RuntimeVersion.GetVersionCode();
}
