namespace Dravn.Backend.Records;

/// <summary>A fight for the client to play out. Its rewards are rolled beforehand and paid on a win.</summary>
internal sealed record Battle(
    [property: ByName] BattleType BattleType, BattleInfo BattleInfo, Hero[] Attackers, Hero[] Enemies, Rewards Rewards);

internal sealed record BattleInfo(
    int StartedAt,
    string Title,
    [property: ByName] Battleground Battleground,
    string Attacker,
    string Defender = "",
    [property: ByName] TowerFaction Faction = TowerFaction.Invalid);

internal sealed record Rewards
{
    public List<Currency> Currency { get; init; } = [];

    public List<HeroToken> Token { get; init; } = [];

    public List<PotionStack> Potion { get; init; } = [];

    public List<Equipment> Equipment { get; init; } = [];

    /// <summary>In a duel: what a win gains, then what a loss costs.</summary>
    public int[] Trophy { get; init; } = [];
}
