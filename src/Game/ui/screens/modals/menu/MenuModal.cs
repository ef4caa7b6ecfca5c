/*
 * Switches between the Shop, Home and Orvendel tabs inside a fixed frame of navigation bar and
 * header. The constructor and the navigation buttons go through the same three click handlers,
 * each of which calls Open to mark its button, replace the content and reset the background. The
 * content container is the only record of which tab is showing, and the getters search it through
 * Shown.
 */
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Library.Renderers;
using Code.UI.Objects;
using Code.Util;

namespace Code.UI.Modals;

/// <summary>The main menu: a header, a navigation bar and one of three tabs, which is built anew at each visit.</summary>
public sealed class MenuModal : ModalBase
{
    private readonly Element _contentContainer = new("tab-container");
    private readonly NavigationButton _shopButton = new("Shop", IconType.NavigationShop);
    private readonly NavigationButton _villageButton = new("Home", IconType.NavigationHome);
    private readonly NavigationButton _orvendelButton = new("Orvendel", IconType.NavibationOrvendel);
    private readonly HeaderPanel _headerPanel = new();

    public MenuModal(Tab tab)
    {
        this.With(
            _contentContainer,
            new Element("navigation-bar").With(
                _shopButton.OnClick(OnShopButtonClicked),
                _villageButton.OnClick(OnVillageButtonClicked),
                _orvendelButton.OnClick(OnOrvendelButtonClicked)),
            _headerPanel);

        // The first tab is opened as if its button had been tapped, haptic click included. A value
        // outside the enum opens nothing and leaves the content empty.
        Action? open = tab switch
        {
            Tab.Shop => OnShopButtonClicked,
            Tab.Home => OnVillageButtonClicked,
            Tab.Orvendel => OnOrvendelButtonClicked,
            _ => null,
        };
        open?.Invoke();
    }

    public enum Tab
    {
        Orvendel,
        Home,
        Shop,
    }

    public BattleButton? GetBattleButton() => Shown<VillageTab>()?.GetBattleButton();

    /// <summary>
    /// Null while another tab is showing. On the Home tab itself, a type that has no building there
    /// makes the lookup throw instead.
    /// </summary>
    public Building? GetBuilding(Building.Type bType) => Shown<VillageTab>()?.GetBuilding(bType);

    public OrvendelActivityButton? GetCampaignButton() => Shown<OrvendelTab>()?.GetCampaignButton();

    public NavigationButton GetOrvendelButton() => _orvendelButton;

    public Resource GetGloryElement() => _headerPanel.GetGloryElement();

    /// <summary>
    /// Finds the tab by its type among the current content, so callers get null once the player has
    /// moved to another tab.
    /// </summary>
    private TTab? Shown<TTab>() => _contentContainer.Children.OfType<TTab>().FirstOrDefault();

    private void OnShopButtonClicked() => Open<ShopTab>(_shopButton, "shop");

    private void OnOrvendelButtonClicked() => Open<OrvendelTab>(_orvendelButton, "orvendel");

    private void OnVillageButtonClicked()
    {
        // Open has to come first: it empties BackgroundElement through SetBackgroundClass and
        // would remove the animated background again.
        Open<VillageTab>(_villageButton, "village");
        BackgroundElement.Add(new VillageRenderer.VillageAnimatedBackground());
    }

    private void Open<TTab>(NavigationButton button, string backgroundClass)
        where TTab : ModalBase, new()
    {
        ClearActives();
        button.AddClass("active");
        _contentContainer.Clear();
        _contentContainer.Add(new TTab());
        SetBackgroundClass(backgroundClass);
        HapticHelper.Click();
    }

    private void ClearActives()
    {
        _shopButton.RemoveClass("active");
        _villageButton.RemoveClass("active");
        _orvendelButton.RemoveClass("active");
    }

    private void SetBackgroundClass(string className)
    {
        BackgroundElement.Clear();
        // Goes through all three names so that the class of the previous tab is switched off in
        // the same pass. A new tab's class must be added to this list, or it is never set.
        foreach (string candidate in (string[])["orvendel", "village", "shop"])
        {
            SetClass(candidate, candidate == className);
        }
    }
}
