namespace Dravn.Engine.UI;

/// <summary>Serves until the host supplies the system's clipboard.</summary>
internal sealed class PrivateClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
