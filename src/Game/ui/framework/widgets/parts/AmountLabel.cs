namespace Code.UI.Objects.Parts;

/// <summary>A count, as in "x3".</summary>
public sealed class AmountLabel : UIBase
{
    public AmountLabel(int amount) => Add(new Label($"x{amount}"));
}
