/*
 * Shows one slot of the adventure deck: its hero, and an icon for moving or adding. The
 * constructor draws the current deck and DeckRefreshed redraws it while attached, keeping Hero in
 * step for DeckSlotButton to read.
 */
using Code.Services.Adventure;
using Code.Services.Adventure.Library;

namespace Code.UI.Objects;

/// <summary>One place in the run's deck, which follows the deck while attached.</summary>
public sealed class DeckSlot : UIBase
{
    private readonly Lib.Enums.DeckSlot _slot;
    private readonly bool _canAdd;
    private readonly bool _canMove;

    public DeckSlot(Lib.Enums.DeckSlot slot, bool canAdd, bool canMove)
    {
        (_slot, _canAdd, _canMove) = (slot, canAdd, canMove);
        this.SetHidden(slot == Lib.Enums.DeckSlot.Invalid);
        if (slot != Lib.Enums.DeckSlot.Invalid)
        {
            UpdateDeck(AdventureService.Instance.GetDeck());
        }
    }

    public HeroRecord? Hero { get; private set; }

    public void UpdateDeck(Deck? deck)
    {
        Clear();
        // Slots are keyed by the enum member's name. A missing deck, slot list or entry means an
        // empty place.
        var occupant = deck?.Slots?.GetValueOrDefault($"{_slot}");
        bool isTaken = occupant is not null;
        Hero = occupant;
        // The move icon shows even on an empty place and rules out the plus.
        this.With(
            isTaken ? new HeroPortrait(occupant) : null,
            _canMove ? new PictoIcon(IconType.TeamMove, 128) : null,
            _canAdd && !_canMove && !isTaken ? new PictoIcon(IconType.TeamPlus, 128) : null);
    }

    protected override void OnAdded() => AdventureService.Instance.DeckRefreshed += UpdateDeck;

    protected override void OnRemoved() => AdventureService.Instance.DeckRefreshed -= UpdateDeck;
}
