namespace Code.UI.Components.Buttons;

/// <summary>The big button of the home tab.</summary>
public sealed class BattleButton : ButtonBase
{
    public BattleButton()
        : base("green") => Add(new Label("Battle", "xl"));
}
