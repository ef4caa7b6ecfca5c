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
