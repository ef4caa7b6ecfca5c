/*
 * Steps down from LegendI until the trophies exceed 5000 minus 200 times the league's number; a
 * count equal to that bound drops one league further, and Unranked ends the walk.
 */
using Code.Lib.Enums;

namespace Code.Util;

/// <summary>Maps a count of trophies onto its league.</summary>
public static class LeagueCalculator
{
    private const int TopThreshold = 5000;
    private const int LeagueWidth = 200;

    public static League GetLeague(int trophies)
    {
        var league = League.LegendI;
        while (league < League.Unranked && trophies <= TopThreshold - (LeagueWidth * (int)league))
        {
            league++;
        }

        return league;
    }
}
