using Dravn.Engine.UI;

namespace Dravn.Platform.Overlay;

/// <summary>What a button of a <see cref="PlatformSheet"/> stands for, which gives it its colour.</summary>
public enum SheetButtonKind
{
    Confirm,
    Neutral,
    Refuse,
}
