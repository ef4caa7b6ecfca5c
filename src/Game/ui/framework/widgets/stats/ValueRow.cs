using Code.UI.Objects.Parts;
using Code.Util;

namespace Code.UI.Objects;

/// <summary>One named number of a hero or an item, with a help icon that explains it.</summary>
public abstract class ValueRow : UIBase
{
    private readonly string _help;
    private readonly bool _isPrecise;
    private readonly bool _isPercentage;

    /// <param name="kind">The style class by which the sheet picks the row's emblem.</param>
    protected ValueRow(string kind, string name, string help, float value, bool isPrecise, bool isPercentage)
        : base(kind)
    {
        (_help, _isPrecise, _isPercentage) = (help, isPrecise, isPercentage);
        NameLabel = new NameLabel(name);
        this.With(
            new PictoIcon(IconType.Help, 32).OnClick(OnHelpClicked),
            NameLabel,
            new ValueLabel(value, isPrecise, isPercentage, isColored: false, isCompValue: false));
    }

    protected NameLabel NameLabel { get; }

    protected void OnHelpClicked()
    {
        HapticHelper.Click();
        UIManager.Instance.ShowPopout(this, _help);
    }

    /// <summary>Adds the difference and its arrow, unless it is too small to show.</summary>
    protected void ShowDifference(float difference, float epsilon)
    {
        if (MathF.Abs(difference) > epsilon)
        {
            this.With(
                new ValueLabel(difference, _isPrecise, _isPercentage, isColored: true, isCompValue: true),
                difference > 0
                    ? new PictoIcon(IconType.Up, 32).WithClass("positive")
                    : new PictoIcon(IconType.Down, 32).WithClass("negative"));
        }
    }
}
