using Code.Lib.Enums;
using Code.UI.Components.Buttons;
using Code.Util;

namespace Code.UI.Components.Panels;

/// <summary>Asks for one slot of the run's deck: any at all, or only one that holds a hero of a given class.</summary>
public sealed class SelectFromDeckPanel : RunDeckPanel
{
    private readonly AdventurerClass _filter;

    public SelectFromDeckPanel(AdventurerClass filter, bool canAdd)
    {
        _filter = filter;
        foreach (var slot in InLine)
        {
            var button = DrawSlot(slot, canAdd, canMove: false);
            if (Accepts(slot))
            {
                button.OnClick(() => SelectSlot(slot));
            }
            else
            {
                button.AddClass("filtered");
            }
        }
    }

    public event Action<DeckSlot>? SlotSelected;

    /// <summary>Chooses the first hero who passes the filter, and reports <see cref="DeckSlot.Invalid"/> if none does.</summary>
    public void AttemptFilter() => Choose(InLine.FirstOrDefault(slot => GetSlot(slot).GetHero() is not null && Accepts(slot)));

    /// <summary>Counts from 0, and only the heroes of the first two slots.</summary>
    public DeckSlotButton? GetHeroOfClass(int index, AdventurerClass aClass) =>
        InLine.Take(2).Select(GetSlot).Where(button => button.GetHero()?.Class == aClass).ElementAtOrDefault(index);

    private bool Accepts(DeckSlot slot) => _filter == AdventurerClass.None || GetSlot(slot).GetHero()?.Class == _filter;

    private void SelectSlot(DeckSlot slot)
    {
        Choose(slot);
        HapticHelper.Click();
    }

    private void Choose(DeckSlot chosen)
    {
        foreach (var slot in InLine)
        {
            GetSlot(slot).SetSelected(slot == chosen);
        }

        SlotSelected?.Invoke(chosen);
    }
}
