using Dravn.Backend.Content;
using Dravn.Backend.Records;

namespace Dravn.Backend.Generators;

/// <summary>One level of one dungeon, from how deep into all of them it lies.</summary>
internal readonly record struct Stage(int Depth)
{
    public int Number => Depth / Tuning.LevelsPerDungeon;

    /// <summary>Counted from 1.</summary>
    public int Position => Depth % Tuning.LevelsPerDungeon + 1;

    public bool IsLast => Position == Tuning.LevelsPerDungeon;

    public DungeonPlan Plan => Dungeons.Numbered(Number);

    /// <summary>Who leads the enemies, on an elite level.</summary>
    public Foe? Champion => Plan.Champions.GetValueOrDefault(Position);

    public Grade Grade => Grade.Of(1 + (float)(Depth * Tuning.LevelsPerHall) / Tuning.LevelsPerDungeon);

    public string Title => $"{Plan.Name} - Level {Position}";

    // The hall asks for dungeons by number, and the name is the only place where the player can see one.
    public Dungeon Dungeon => new(
        Number == 0 ? Plan.Name : $"{Number}. {Plan.Name}",
        Number,
        $"{Plan.Battleground}",
        Tuning.LevelsPerDungeon,
        [.. Plan.Champions.Keys]);

    public Level Level => new(Depth + 1, Position);

    public static Stage FirstOf(int dungeon) => new(dungeon * Tuning.LevelsPerDungeon);

    /// <summary>What scales the enemies here beyond their level, for a player with that hall.</summary>
    public float MightUnder(int hallLevel)
    {
        var overreach = Math.Clamp(Depth + 1 - FirstOf(hallLevel + 2).Depth, 0, Tuning.MaxOverreach);
        var round = Number < Dungeons.All.Length ? 1 : Tuning.LaterRoundMight;
        return Plan.Might * round * MathF.Pow(Tuning.OverreachMight, overreach);
    }
}
