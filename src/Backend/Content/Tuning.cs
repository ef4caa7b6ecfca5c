using Dravn.Backend.Records;

namespace Dravn.Backend.Content;

/// <summary>
/// The figures that set the game's balance and pace. Strength is measured in might: a common level-1 hero has a might of 1,
/// and twice the might is about twice the health and damage. Arrays by rarity run from Common to Legendary.
/// </summary>
internal static class Tuning
{
    // Strength.
    public const float MightPerLevel = 1.18f;
    public const int MaxEnemyLevel = 99;
    public static readonly float[] HeroMightByRarity = [1, 1.08f, 1.18f, 1.32f, 1.5f];
    public static readonly float[] ItemMightByRarity = [1, 1.12f, 1.26f, 1.42f, 1.6f];
    public const float ExceptionalMight = 1.2f;
    public const float StatSpread = 0.05f;

    // Dungeons. Enemies gain as many levels in a dungeon as the barracks gain with a level of the hall.
    public const int LevelsPerDungeon = 5;
    public const int LevelsPerHall = 2;
    public const float ChampionMight = 1.45f;

    /// <summary>Armed enemies have a recruit's numbers; this brings them level with the monsters.</summary>
    public const float FighterMight = 0.78f;

    /// <summary>For each level of a dungeon: how many enemies, and the might of each against a hero of its level.</summary>
    public static readonly (int Count, float Might)[] EnemyLines = [(3, 1.72f), (4, 1.5f), (3, 1.8f), (5, 1.41f), (4, 1.58f)];

    /// <summary>Past the last dungeon the health curve has flattened, which favours the heroes.</summary>
    public const float LaterRoundMight = 1.4f;

    /// <summary>
    /// What enemies gain with each level beyond the dungeon that the hall asks for. Glory is paid when a run ends, so even a
    /// lucky one should not go on for long.
    /// </summary>
    public const float OverreachMight = 1.07f;
    public const int MaxOverreach = 20;

    // Loot.
    public const int ItemsPerWin = 3;
    public const int ItemsPerEliteWin = 4;
    public const int BlacksmithStock = 6;
    public const int LootLevelLead = 0;
    public const float ArmsChance = 0.35f;
    public const float ExceptionalChance = 0.06f;
    public const float TicketChance = 0.08f;
    public const float EliteTicketChance = 0.25f;
    public const float PotionChance = 0.2f;
    public static readonly int[] LootOdds = [46, 32, 15, 6, 1];
    public static readonly int[] EliteLootOdds = [15, 38, 29, 13, 5];
    public static readonly int[] BlacksmithOdds = [0, 42, 36, 17, 5];
    public static readonly int[] RecruitOdds = [62, 27, 9, 2, 0];
    public static readonly int[] TicketOdds = [20, 40, 27, 10, 3];

    // Income.
    public const int StartingGems = 100;
    public const int GemsPerDungeon = 10;
    public const int BlacksmithMarkup = 4;
    public static readonly float[] ItemValueByRarity = [4, 6, 9, 14, 24];

    public static float Wealth(int level) => 1 + 0.2f * (level - 1);

    public static Currency GoldPerWin(int level, bool isElite) => Currency.Gold((int)((isElite ? 60 : 40) * Wealth(level)));

    public static Currency MoonstonePerElite(int level) => Currency.Moonstone(3 + level);

    // Town.
    public const int TopHallLevel = 14;
    public const int TopResearchLevel = 10;
    public static readonly Currency BarracksRefreshCost = Currency.Gems(20);

    /// <summary>The highest level of barracks and loot under a hall. Enemies have no such bound, so every run ends.</summary>
    public static int LevelCap(int hallLevel) => 4 + LevelsPerHall * hallLevel;

    public static int BarracksCapacity(int level) => level < 8 ? 3 : 4;

    public static Currency BarracksCost(int fromLevel) => Currency.Glory(RoundPrice(30 + 13 * Math.Pow(fromLevel, 1.85)));

    public static Currency HallCost(int toLevel) => Currency.Glory(40 * toLevel * (3 * toLevel - 2));

    public static Currency[] HallReward(int level) => [Currency.Gems(50 + 25 * level), Currency.Moonstone(40 * level)];

    public static Currency ResearchCost(int toLevel) => Currency.Glory(500 * toLevel);

    // Tickets, in moonstone.
    public const float TicketValuePerLevel = 0.25f;
    public const float TicketUpgradeGrowth = 1.18f;
    public static readonly int[] TicketValueByRarity = [4, 8, 16, 32, 64];
    public static readonly int[] TicketUpgradeByRarity = [10, 13, 17, 22, 30];

    // The Orvendel.
    public const float LevelsPerTowerFloor = 0.6f;
    public const int FloorsPerTowerChampion = 5;
    public const int TrophiesPerWin = 30;
    public const int TrophiesPerLoss = 20;
    public const int TrophiesPerRivalHero = 40;
    public const float OrvendelPotionChance = 0.25f;
    public static readonly Currency TowerChampionGems = Currency.Gems(40);

    /// <summary>Steep at first, while heroes improve faster than trophies come.</summary>
    public static float RivalLevel(int trophies) => 1 + 0.4f * MathF.Pow(trophies, 0.52f);

    /// <summary>The first floors are gentle: the tutorial sends a lone hero against guards in full armour.</summary>
    public static float TowerMight(int floor) => Math.Min(0.4f + 0.1f * floor, 0.9f);

    public static Currency MoonstonePerFloor(int level) => Currency.Moonstone(10 + 4 * level);

    public static Currency[] DuelReward(int trophies) => [Currency.Gems(2), Currency.Moonstone(5 + trophies / 100)];

    private static int RoundPrice(double price) => (int)Math.Round(price / 10) * 10;
}
