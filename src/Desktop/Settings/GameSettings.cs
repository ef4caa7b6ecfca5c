using Dravn.Platform;

namespace Dravn.Desktop.Settings;

/// <summary>Everything that one run of the game was told.</summary>
public sealed record GameSettings(DataFolder Data, RendererChoice Renderer, BuildSettings Build);

public enum RendererChoice
{
    /// <summary>OpenGL where it works, and the CPU otherwise.</summary>
    Auto,
    OpenGL,
    Cpu,
}

/// <summary>A setting is wrong. The message is one line that says which, and where it came from.</summary>
public sealed class SettingsException(string message) : Exception(message);
