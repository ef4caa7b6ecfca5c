using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;

namespace Code.UI.Modals;

/// <summary>The screen for rearranging the hall's deck. Each move is sent as it is made, so leaving saves nothing.</summary>
public sealed class MoveOrvendelHeroModal : ModalBase
{
    public MoveOrvendelHeroModal()
        : base("Select a hero to move", closable: true)
    {
        this.With(new OrvendelDeckMovePanel(), new ActionButton("Done").WithClass("blue").OnPress(OnDoneClicked));
        OnCloseClicked += OnDoneClicked;
    }

    private static void OnDoneClicked() => UIManager.Instance.ReturnToOrvendel();
}
