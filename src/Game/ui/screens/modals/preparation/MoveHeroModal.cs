/*
 * Shows the party in a panel for moving heroes; Done and the close button share one handler, which
 * leads back to the camp.
 */
using Code.Lib.Enums;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;

namespace Code.UI.Modals;

/// <summary>The screen on which the party's order is changed.</summary>
public sealed class MoveHeroModal : ModalBase
{
    private readonly DeckMovePanel _panel = new();
    private readonly ActionButton _doneButton = new ActionButton("Done").WithClass("blue").OnPress(OnDoneClicked);

    public MoveHeroModal()
        : base("Select a hero to move", closable: true)
    {
        OnCloseClicked += OnDoneClicked;
        this.With(_panel, _doneButton);
    }

    public DeckMovePanel GetDeckPanel() => _panel;

    public ActionButton GetDoneButton() => _doneButton;

    public DeckSlotButton GetSlot(DeckSlot slot) => _panel.GetSlot(slot);

    /// <summary>
    /// The new BattleModal reads the deck in its constructor, so its power label starts from the
    /// current party.
    /// </summary>
    private static void OnDoneClicked() => UIManager.Instance.ShowModal(new BattleModal());
}
