namespace Code.UI.Objects.Parts;

public sealed class AmountLabel : UIBase
{
    public AmountLabel(int amount) => Add(new Label($"x{amount}"));
}
