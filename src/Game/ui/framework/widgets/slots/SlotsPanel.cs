/*
 * Sets a hero's skill and equipment slots around the portrait that the subclass passes in. A skill
 * press opens its popup here, while an equipment press is raised as OnEquipmentSlotClicked for the
 * panel's owner to handle.
 */
using Code.Lib.Enums;
using Code.UI.Components.Buttons;
using Code.UI.Popups;
using static Code.Lib.Enums.EquipmentSlot;

namespace Code.UI.Components.Panels;

/// <summary>A hero's portrait and power, between two columns of what they wear and cast.</summary>
public abstract class SlotsPanel : UIBase
{
    protected SlotsPanel(HeroRecord? hero, ButtonBase portrait)
    {
        // Without a hero the panel stays empty, and the portrait is not added.
        if (hero is null)
        {
            return;
        }

        this.With(
            new Element("background"),
            new Element().With([
                new SkillSlotButton(hero).OnClick(() => UIManager.Instance.ShowNewPopup(new SkillPopup(hero.Skill))),
                .. Buttons(Pauldrons, Gloves, MainHand),
            ]),
            new Element().With(portrait, new Label($"Power: {hero.GetCombinedRatings().TotalPower():N0}", "l")),
            new Element().With(Buttons(Helmet, Vest, Boots, OffHand)));

        IEnumerable<Element> Buttons(params EquipmentSlot[] slots) => slots.Select(slot => CreateButton(hero, slot));
    }

    public event Action<EquipmentSlot>? OnEquipmentSlotClicked;

    /// <summary>
    /// The event is read at press time, so handlers may subscribe after construction; without one,
    /// a press does nothing.
    /// </summary>
    private EquipmentSlotButton CreateButton(HeroRecord hero, EquipmentSlot eqSlot) =>
        new EquipmentSlotButton(hero, eqSlot).OnClick(() => OnEquipmentSlotClicked?.Invoke(eqSlot));
}
