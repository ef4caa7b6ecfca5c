using Code.Services.Shop;

namespace Code.UI.Components.Panels;

/// <summary>Goods that are on sale for a limited time. Once that is up, the panel keeps asking for a new catalogue.</summary>
/// <param name="caption">What stands before the remaining time.</param>
public abstract class CountdownPanel(string caption) : UIBase
{
    private const int TickMilliseconds = 1000;
    private const int RetryMilliseconds = 5000;

    protected Label RemainingTimeLabel { get; } = new("", "remainingTimeLabel");

    /// <summary>In Unix seconds; none while there is nothing to count down to.</summary>
    protected abstract int? EndsAt { get; }

    protected override void OnAdded() => LoopWhileAttached(UpdateTimeLabel);

    private Task UpdateTimeLabel()
    {
        long? remaining = EndsAt is { } end ? TimeLeft.Until(end) : null;
        RemainingTimeLabel.Text = remaining switch
        {
            null => "",
            < 0 => TimeLeft.Refreshing,
            { } seconds => $"{caption} {TimeLeft.InBrief(seconds)}",
        };

        if (remaining < 0)
        {
            ShopService.Instance.ForceRefreshShop();
            return Wait.Milliseconds(RetryMilliseconds);
        }

        return Wait.Milliseconds(TickMilliseconds);
    }
}
