using Code.UI.Components.Buttons;
using Code.UI.Objects;
using Code.UI.Popups;

namespace Code.UI.Components.Panels;

/// <summary>The bar over every tab of the main menu: who the player is, what they own, and the settings.</summary>
public sealed class HeaderPanel : UIBase
{
    private readonly ResourceBarPanel _resourceBar = new();

    public HeaderPanel() =>
        this.With(new ProfilePanel(), _resourceBar, new IconButton(IconType.Settings).OnClick(OnSettingsClicked));

    public Resource GetGloryElement() => _resourceBar.GetGloryElement();

    private static void OnSettingsClicked() => UIManager.Instance.ShowNewPopup(new SettingsPopup());
}
