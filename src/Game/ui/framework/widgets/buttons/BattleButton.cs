namespace Code.UI.Components.Buttons;

public sealed class BattleButton : ButtonBase
{
    public BattleButton()
        : base("green") => Add(new Label("Battle", "xl"));
}
