/*
 * Places a message below the recent ones by means of a shared offset, then starts two tasks that
 * run side by side. One gives the offset back after 750 ms; the other holds the message for 500
 * ms, fades it for half a second and removes it.
 */
namespace Code.UI.Components.Panels;

/// <summary>A line that floats over the battle for a second. Lines that come close together stand one below the other.</summary>
public sealed class BattleMessage : UIBase
{
    public const int BattleMessageBaseTop = 250;
    public const int BattleMessageOffsetPerMessage = 80;

    private const int YouthMilliseconds = 750;
    private const int HoldMilliseconds = 500;
    private const float FadeSeconds = 0.5f;

    private static readonly PerGame<int> BattleMessageYOffset = new();

    public BattleMessage(string message, string color)
    {
        this.With(new Element(), string.IsNullOrEmpty(color) ? new Label(message) : new Label(message, color));
        // Has to be read before the bump below, which runs at once up to its first await. From an
        // offset of 0 this message stands at 250, and another within 750 ms at 330.
        Style.Top = BattleMessageBaseTop + BattleMessageYOffset.Value;
        BumpOffsetWaitAndRemove().Forget();
        FadeoutAndDestroy().Forget();
    }

    private static async Task BumpOffsetWaitAndRemove()
    {
        BattleMessageYOffset.Value += BattleMessageOffsetPerMessage;
        await Wait.Milliseconds(YouthMilliseconds);
        // Takes back only this message's share, so that others keep theirs: with two counted, 160
        // drops to 80.
        BattleMessageYOffset.Value -= BattleMessageOffsetPerMessage;
    }

    private async Task FadeoutAndDestroy()
    {
        await Wait.Milliseconds(HoldMilliseconds);
        await this.Animate(1, 0, FadeSeconds, Easing.InCubic, static (message, opacity) => message.Style.Opacity = opacity);
        RemoveFromHierarchy();
    }
}
