using Dravn.Platform;

namespace Dravn.Desktop.Settings;

/// <summary>A setting is wrong. The message is one line that says which, and where it came from.</summary>
public sealed class SettingsException(string message) : Exception(message);
