using Code.Lib.Enums;
using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

/// <summary>A hall deck on its pedestals: five in battle order, and two in storage.</summary>
public abstract class OrvendelFormation : UIBase
{
    // Back row first, so that the heroes in front cover those behind them.
    private static readonly (OrvendelSlot Slot, string Class)[] Places =
    [
        (OrvendelSlot.Slot3, "third"),
        (OrvendelSlot.Slot2, "second"),
        (OrvendelSlot.Slot4, "fourth"),
        (OrvendelSlot.Slot1, "first"),
        (OrvendelSlot.Slot5, "fifth"),
        (OrvendelSlot.SlotStorage1, "storage1"),
        (OrvendelSlot.SlotStorage2, "storage2"),
    ];

    /// <summary>Replaces the buttons. A slot that is given none is left out.</summary>
    protected void DrawSlots(Func<OrvendelSlot, OrvendelSlotButton?> drawSlot)
    {
        Clear();
        this.With(Places.Select(place => drawSlot(place.Slot)?.WithClass(place.Class)));
    }
}
