namespace Dravn.Platform.Device;

/// <summary>The number of the installed build, which the backend may demand a minimum of.</summary>
public interface IVersionCodePlugin
{
    string GetVersionCode();
}
