namespace Dravn.Desktop.Window;

/// <summary>The window could not be opened or drawn in. The message is fit to show to the player.</summary>
internal sealed class WindowException(string message) : Exception(message);
