/*
 * Celebrates a building's new level without a window: the constructor removes the base's Popup and
 * attaches its own elements directly. Rewards are drawn only when there are some, and the
 * background starts to turn once the splash is added.
 */
using Code.UI.Components;

namespace Code.UI.Popups;

/// <summary>The splash after a building's upgrade. It has no window, and any tap closes it.</summary>
public sealed class BuildingLevelupPopup : CloseablePopupBase
{
    public const float RotationSpeed = 3;

    private readonly Element _background = new Element("background").Unpickable();

    public BuildingLevelupPopup(string message, CurrencyRecord[]? rewards)
    {
        Popup.RemoveFromHierarchy();
        // The background goes in ahead of the texts. The parts are unpickable, so that a tap is
        // not caught by them.
        this.With(
            _background,
            new Label("LEVEL UP!", "titleLabel", "xxl").Unpickable(),
            new Label(message, "messageLabel", "l").Unpickable(),
            rewards is [_, ..] ? DrawRewards(rewards) : null,
            new Label("Tap anywhere to close.", "smallNote", "s").Unpickable());
    }

    public void Close() => OnCloseClicked();

    protected override void OnAdded() => SpinWhileAttached(_background, RotationSpeed);

    /// <summary>
    /// Called only with at least one reward; for null or an empty array the constructor passes null
    /// instead.
    /// </summary>
    private static Element DrawRewards(CurrencyRecord[] rewards) =>
        new Element("rewards").Unpickable().With(new Label("Reward:", "l"), new LootGrid(rewards, null, null, null).Unpickable());
}
