/*
 * Builds one row per entry in the order given, ranked from 1; null gives no rows.
 */
using Code.Services.Orvendel.Library;
using Code.UI.Objects;

namespace Code.UI.Components.Panels;

/// <summary>The ranking, in the backend's order.</summary>
public sealed class Leaderboard : UIBase
{
    public Leaderboard(IEnumerable<LeaderboardEntry>? leaderboard) =>
        this.With((leaderboard ?? []).Select((entry, index) => new LeaderboardItem(index + 1, entry)));
}
