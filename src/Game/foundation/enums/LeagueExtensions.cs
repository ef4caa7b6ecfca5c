/*
 * Derives a league's texts and tier from its number, so both arrays must follow the order of the
 * League enum. Name and GetDivision check IsRanked before they compute an index, and the tier
 * checks compare ranges of three.
 */
namespace Code.Lib.Enums;

/// <summary>A league's tier, division and display name.</summary>
public static class LeagueExtensions
{
    private static readonly string[] Tiers = ["Legend", "Grandmaster", "Master", "Diamond", "Gold", "Silver", "Bronze", "Iron"];
    private static readonly string[] Divisions = ["I", "II", "III"];

    /// <summary>
    /// GoldII is 13: 13 / 3 = 4 picks "Gold" and 13 % 3 = 1 picks "II", which gives "Gold II".
    /// </summary>
    public static string Name(this League league) =>
        IsRanked(league) ? $"{Tiers[(int)league / Divisions.Length]} {league.GetDivision()}" : "Unranked";

    /// <summary>
    /// Unranked and undefined values yield "I", so this text alone does not show whether a league
    /// is ranked.
    /// </summary>
    public static string GetDivision(this League league) => Divisions[IsRanked(league) ? (int)league % Divisions.Length : 0];

    public static bool IsLegend(this League league) => league is >= League.LegendI and <= League.LegendIII;

    public static bool IsGrandmaster(this League league) => league is >= League.GrandmasterI and <= League.GrandmasterIII;

    public static bool IsMaster(this League league) => league is >= League.MasterI and <= League.MasterIII;

    public static bool IsDiamond(this League league) => league is >= League.DiamondI and <= League.DiamondIII;

    public static bool IsGold(this League league) => league is >= League.GoldI and <= League.GoldIII;

    public static bool IsSilver(this League league) => league is >= League.SilverI and <= League.SilverIII;

    public static bool IsBronze(this League league) => league is >= League.BronzeI and <= League.BronzeIII;

    public static bool IsIron(this League league) => league is >= League.IronI and <= League.IronIII;

    private static bool IsRanked(League league) => league is >= League.LegendI and <= League.IronIII;
}
