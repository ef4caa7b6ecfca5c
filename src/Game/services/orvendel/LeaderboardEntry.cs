using Code.Util;

namespace Code.Services.Orvendel.Library;

/// <summary>One player's row of the leaderboard.</summary>
public sealed class LeaderboardEntry
{
    [Required] public string Id = null!;
    public int Trophies;
}
