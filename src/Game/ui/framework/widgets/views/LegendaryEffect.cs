namespace Code.UI.Objects;

/// <summary>The line that tells an item's legendary effect. Hidden for an item without one.</summary>
public sealed class LegendaryEffect : UIBase
{
    public LegendaryEffect(LegendaryEffectRecord? legendaryEffect)
    {
        this.SetHidden(legendaryEffect is null);
        if (legendaryEffect is { } effect)
        {
            Add(new Label($"Legendary: Applies {effect.Name} to {effect.TargetingType} {effect.Trigger}"));
        }
    }
}
