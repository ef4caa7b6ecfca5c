/*
 * Shows one class's barracks, with the building in the header and a GeneratorPanel as the content.
 * The public members pass unlocking and upgrading on to that panel and open up closing, so other
 * code can drive the popup as a player would.
 */
using Code.Lib.Enums;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Objects;

namespace Code.UI.Popups;

/// <summary>The barracks of one hero class, under a picture of the building.</summary>
public sealed class BarracksBuildingPopup : CloseablePopupBase
{
    private readonly GeneratorPanel _panel;

    public BarracksBuildingPopup(AdventurerClass heroClass)
        : base(BarracksTexts.GetBuildingName(heroClass))
    {
        AddBuilding(heroClass);
        Content.Add(_panel = new GeneratorPanel(heroClass));
    }

    public ActionButton? GetUnlockButton() => _panel.GetUnlockButton();

    public void ClickUnlockButton() => _panel.ClickUnlockButton();

    public ActionButton? GetUpgradeButton() => _panel.GetUpgradeButton();

    public void ClickUpgradeButton() => _panel.ClickUpgradeButton();

    public CloseButton GetCloseButton() => CloseButton;

    public void Close() => OnCloseClicked();

    /// <summary>
    /// Adds a picture for each building type that belongs to the class. None is ruled out first;
    /// otherwise it would match any type whose class is None.
    /// </summary>
    private void AddBuilding(AdventurerClass heroClass) => Header.With(
        from type in Enum.GetValues<Building.Type>()
        where heroClass != AdventurerClass.None && Building.ClassOf(type) == heroClass
        select new Building(type));
}
