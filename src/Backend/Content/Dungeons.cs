/*
 * Holds the table of dungeons and maps any dungeon number onto it. Each plan names its
 * battleground, a might, its ordinary enemies and the champions of its elite levels, all taken
 * from the shared foes in Foes. Callers go through Numbered, which returns the table's own plan
 * and not a copy, so a change to its arrays or dictionary would show wherever that dungeon is
 * used.
 */
using Dravn.Backend.Records;
using static Dravn.Backend.Content.Foes;

namespace Dravn.Backend.Content;

/// <summary>A dungeon and who lives in it.</summary>
/// <param name="Might">Scales every enemy here, to even out how well they fight together.</param>
/// <param name="Champions">Who leads each elite level, by its position in the dungeon.</param>
internal sealed record DungeonPlan(
    string Name, Battleground Battleground, float Might, Foe[] Minions, Dictionary<int, Foe> Champions);

/// <summary>The dungeons by number. Past the last they come round again, without the tutorial's, and stronger.</summary>
internal static class Dungeons
{
    /// <summary>
    /// The order is the numbering: index 0 is the tutorial's dungeon, and moving an entry moves the
    /// dungeon for every number that maps to it. Each plan keys its champions by 3 and 5, so a
    /// lookup for another position finds nothing.
    /// </summary>
    public static readonly DungeonPlan[] All =
    [
        new("Proving Grounds", Battleground.Arena, Might: 0.75f,
            [Rat, Wolf, Slime, Brawler], new() { [3] = Boar, [5] = Minotaur }),
        new("Whisperwood", Battleground.LightForest, Might: 0.92f,
            [Slime, Wolf, Shroom, Wasp], new() { [3] = Boar, [5] = Treant }),
        new("Mirefen", Battleground.Swamp, Might: 0.9f,
            [BogSlime, Cobra, Rat, Shroom], new() { [3] = Spider, [5] = Treant }),
        new("Sunscar Dunes", Battleground.Desert, Might: 0.92f,
            [Scorpion, Cobra, Wasp, Raider], new() { [3] = Scorpion, [5] = StoneGolem }),
        new("Frostpine Pass", Battleground.WinterForest, Might: 0.97f,
            [FrostWolf, Wisp, Boar], new() { [3] = FrostWolf, [5] = IceGolem }),
        new("Thieves' Square", Battleground.CitySquare, Might: 0.92f,
            [Rat, Brawler, Thief], new() { [3] = Thief, [5] = Guard }),
        new("Gloomwood", Battleground.DarkForest, Might: 0.98f,
            [Spider, Bat, Wolf, Poacher], new() { [3] = Spider, [5] = Watcher }),
        new("Sunken Shore", Battleground.UnderwaterBeach, Might: 1.15f,
            [Crab, Eel, Slime], new() { [3] = Eel, [5] = Crab }),
        new("Fallen Spires", Battleground.ElvenRuins, Might: 0.95f,
            [Warden, Sentinel, Wisp], new() { [3] = Warden, [5] = StoneGolem }),
        new("Barrowfield", Battleground.Graveyard, Might: 1.02f,
            [Ghost, Bat, Revenant], new() { [3] = Ghost, [5] = Revenant }),
        new("Rustleaf Vale", Battleground.RedForest, Might: 1,
            [Boar, Wasp, Raider, Poacher], new() { [3] = Treant, [5] = Minotaur }),
        new("Glimmerglade", Battleground.ShinedownForest, Might: 1.05f,
            [Wisp, Shroom, Wolf, Sentinel], new() { [3] = Watcher, [5] = Treant }),
        new("Bone Works", Battleground.NecromancerLab, Might: 0.87f,
            [Revenant, BogSlime, Necromancer], new() { [3] = Watcher, [5] = Necromancer }),
        new("Cinderpeak", Battleground.Volcano, Might: 1,
            [MagmaSlime, Hellhound, Bat], new() { [3] = Hellhound, [5] = Drake }),
        new("Hollow Throne", Battleground.ThroneRoom, Might: 0.95f,
            [Guard, Zealot, Hellhound], new() { [3] = Minotaur, [5] = Drake }),
    ];

    /// <summary>
    /// With 15 plans the cycle is 14 long: 14 gives index 14, and 15 gives 1 + 14 % 14 = 1,
    /// Whisperwood again. Numbers 1 and 15 yield the same plan with the same Might, so added
    /// strength has to come from the number itself. The number must not be negative, as -1 would
    /// give index -1 and throw.
    /// </summary>
    public static DungeonPlan Numbered(int number) => All[number == 0 ? 0 : 1 + (number - 1) % (All.Length - 1)];
}
