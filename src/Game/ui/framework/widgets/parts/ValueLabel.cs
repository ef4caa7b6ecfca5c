namespace Code.UI.Objects.Parts;

/// <summary>A formatted number.</summary>
public sealed class ValueLabel : UIBase
{
    /// <param name="isCompValue">Whether the number is a difference, which stands in brackets and has no sign.</param>
    public ValueLabel(float value, bool isPrecise, bool isPercentage, bool isColored, bool isCompValue)
    {
        string text = (isPercentage ? value * 100 : value).ToString(isPrecise ? "N2" : "N0") + (isPercentage ? "%" : "");
        var label = new Label(isCompValue ? $"({text.Replace("-", "")})" : isColored && value > 0 ? $"+{text}" : text);
        label.SetClass("positive", isColored && value > 0);
        label.SetClass("negative", isColored && value < 0);
        Add(label);
    }
}
