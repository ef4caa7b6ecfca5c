using Dravn.Engine.UI;

namespace Dravn.Platform.Overlay;

/// <summary>A button of a <see cref="PlatformSheet"/>; its kind gives its colour.</summary>
public sealed class SheetButton(SheetButtonKind kind) : Button($"sheet-{kind}".ToLowerInvariant());

public enum SheetButtonKind
{
    Confirm,
    Neutral,
    Refuse,
    Close,
}
