/*
 * Builds the card-and-details panels for items, hero tickets and potions. Each constructor hands
 * its parts to the base, which adds them in order, so the card comes first. A null record gives an
 * empty list, so neither the button nor the details are built.
 */
using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

/// <summary>A record's card, followed by its details. Without a record it stays empty.</summary>
public abstract class CardPanel : UIBase
{
    protected CardPanel(params IEnumerable<Element> parts) => this.With(parts);
}

public sealed class EquipmentPanel : CardPanel
{
    public EquipmentPanel(EquipmentRecord? equipment)
        : base(equipment is null ? [] : [new EquipmentButton(equipment), new EquipmentDetailsPanel(equipment)])
    {
    }

    /// <summary>
    /// The "compared" class is added after the base has taken the parts, and also when the item is
    /// null.
    /// </summary>
    public EquipmentPanel(EquipmentRecord? equipment, IReadOnlyList<EquipmentRecord> equipmentsToCompare)
        : base(equipment is null
            ? []
            : [new EquipmentButton(equipment), new EquipmentDetailsPanel(equipment, equipmentsToCompare)]) =>
        AddClass("compared");
}

public sealed class HeroTokenPanel(HeroTokenRecord? heroToken)
    : CardPanel(heroToken is null ? [] : [new HeroTokenButton(heroToken), new HeroTokenDetailsPanel(heroToken)]);

public sealed class PotionPanel(PotionStack? potion)
    : CardPanel(potion is null ? [] : [new PotionButton(potion), new PotionDetailsPanel(potion)]);
