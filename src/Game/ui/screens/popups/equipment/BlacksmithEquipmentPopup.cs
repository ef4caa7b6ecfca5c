/*
 * Sells one item straight onto a hero: the base popup handles the choice of hero and slot, while
 * this class supplies the priced button and the purchase behind it.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Economy;
using Code.UI.Components.Buttons;
using Code.Util;

namespace Code.UI.Popups;

/// <summary>An item of the blacksmith's, to be bought for a hero.</summary>
public sealed class BlacksmithEquipmentPopup : NewItemPopup
{
    public BlacksmithEquipmentPopup(EquipmentRecord equipment)
        : base(equipment) => Add(new Element("topPart").With(
        SelectPanel,
        new Element("resourceContainer").With(new Objects.Resource(EconomyService.GoldCurrencyId))));

    public ActionButton? GetBuyAndEquipButton() => EquipButton;

    protected override ActionButton CreateEquipButton() => new("Buy and Equip", Equipment.BuyValue, require: true);

    protected override async Task Equip(DeckSlot slot, EquipmentSlot eqSlot)
    {
        HapticHelper.Celebration();
        // Awaited before Equip, so that a purchase that throws puts nothing on the hero.
        await AdventureService.Instance.Buy(Equipment.EquipmentId);
        await AdventureService.Instance.Equip(slot, eqSlot, Equipment.EquipmentId);
    }
}
