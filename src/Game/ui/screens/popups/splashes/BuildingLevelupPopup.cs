/*
 * Fills the base's splash with a title, a message and the rewards; a null or empty reward array
 * passes null for that part, so no caption stands alone.
 */
using Code.UI.Components;

namespace Code.UI.Popups;

/// <summary>The splash after a building's upgrade.</summary>
public sealed class BuildingLevelupPopup : SplashPopup
{
    public BuildingLevelupPopup(string message, CurrencyRecord[]? rewards) => Show(
        "LEVEL UP!",
        new Label(message, "messageLabel", "l").Unpickable(),
        rewards is [_, ..] ? DrawRewards("Reward:", new LootGrid(rewards, null, null, null)) : null);
}
