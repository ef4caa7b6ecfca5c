namespace Dravn.Platform.Device;

/// <summary>Shows a web page outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Answers whether the page is on its way to the player: false when nothing on this device could show it.</summary>
    Task<bool> Open(string url);
}
