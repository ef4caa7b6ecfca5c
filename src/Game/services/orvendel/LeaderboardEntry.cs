
namespace Code.Services.Orvendel.Library;

/// <summary>One player's row of the leaderboard.</summary>
public sealed class LeaderboardEntry
{
    public string Id = null!;
    public int Trophies;
}
