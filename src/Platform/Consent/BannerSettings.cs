namespace Dravn.Platform.Consent;

/// <summary>
/// How the game wants the consent layers to look. Whatever is not named here is the consent client's own choice.
/// </summary>
/// <param name="DisableSystemBackButton">For a device that has such a button.</param>
/// <param name="StatusBarColor">For a device that has a status bar.</param>
public sealed record BannerSettings(
    bool DisableSystemBackButton,
    string StatusBarColor,
    FirstLayerLayout FirstLayerLayout,
    bool SecondLayerHasCloseButton);

public enum FirstLayerLayout
{
    Undefined = 0,
    PopupCenter = 4,
}
