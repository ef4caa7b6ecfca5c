/*
 * Numbers the leagues so that LeagueExtensions can compute with them: value / 3 gives the tier and
 * value % 3 the division, so the ranked members must stay gapless and in order.
 */
namespace Code.Lib.Enums;

/// <summary>The duel leagues, best first: eight tiers of three divisions.</summary>
public enum League
{
    LegendI = 0,
    LegendII = 1,
    LegendIII = 2,
    GrandmasterI = 3,
    GrandmasterII = 4,
    GrandmasterIII = 5,
    MasterI = 6,
    MasterII = 7,
    MasterIII = 8,
    DiamondI = 9,
    DiamondII = 10,
    DiamondIII = 11,
    GoldI = 12,
    GoldII = 13,
    GoldIII = 14,
    SilverI = 15,
    SilverII = 16,
    SilverIII = 17,
    BronzeI = 18,
    BronzeII = 19,
    BronzeIII = 20,
    IronI = 21,
    IronII = 22,
    IronIII = 23,
    Unranked = 24,
}
