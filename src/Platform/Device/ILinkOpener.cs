using System.Diagnostics;

namespace Dravn.Platform.Device;

/// <summary>Shows a web page outside the game.</summary>
public interface ILinkOpener
{
    void Open(string url);
}
