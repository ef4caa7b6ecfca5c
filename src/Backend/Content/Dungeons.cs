using Dravn.Backend.Records;
using static Dravn.Backend.Content.Foes;

namespace Dravn.Backend.Content;

/// <param name="Champions">Who leads each elite level, by its position in the dungeon.</param>
/// <param name="Might">Scales every enemy here, on top of its level.</param>
internal sealed record DungeonPlan(
    string Name, Battleground Battleground, Foe[] Minions, Dictionary<int, Foe> Champions, float Might = 1);

/// <summary>The dungeons by number. Past the last they come round again, without the tutorial's, and stronger.</summary>
internal static class Dungeons
{
    public static readonly DungeonPlan[] All =
    [
        new("Proving Grounds", Battleground.Arena, [Rat, Wolf, Slime, Brawler], new() { [3] = Boar, [6] = Minotaur }, Might: 0.75f),
        new("Whisperwood", Battleground.LightForest, [Slime, Wolf, Shroom, Wasp], new() { [3] = Boar, [6] = Treant }),
        new("Mirefen", Battleground.Swamp, [BogSlime, Cobra, Rat, Shroom], new() { [4] = Spider, [6] = Treant }),
        new("Sunscar Dunes", Battleground.Desert, [Scorpion, Cobra, Wasp, Raider], new() { [3] = Scorpion, [6] = StoneGolem }),
        new("Frostpine Pass", Battleground.WinterForest, [FrostWolf, Wisp, Boar], new() { [3] = FrostWolf, [6] = IceGolem }),
        new("Thieves' Square", Battleground.CitySquare, [Rat, Brawler, Thief], new() { [4] = Thief, [6] = Guard }),
        new("Gloomwood", Battleground.DarkForest, [Spider, Bat, Wolf, Poacher], new() { [3] = Spider, [6] = Watcher }),
        new("Sunken Shore", Battleground.UnderwaterBeach, [Crab, Eel, Slime], new() { [3] = Eel, [6] = Crab }),
        new("Fallen Spires", Battleground.ElvenRuins, [Warden, Sentinel, Wisp], new() { [4] = Warden, [6] = StoneGolem }),
        new("Barrowfield", Battleground.Graveyard, [Ghost, Bat, Revenant], new() { [3] = Ghost, [6] = Revenant }),
        new("Rustleaf Vale", Battleground.RedForest, [Boar, Wasp, Raider, Poacher], new() { [3] = Treant, [6] = Minotaur }),
        new("Glimmerglade", Battleground.ShinedownForest, [Wisp, Shroom, Wolf, Sentinel], new() { [4] = Watcher, [6] = Treant }),
        new("Bone Works", Battleground.NecromancerLab, [Revenant, BogSlime, Necromancer], new() { [3] = Watcher, [6] = Necromancer }),
        new("Cinderpeak", Battleground.Volcano, [MagmaSlime, Hellhound, Bat], new() { [3] = Hellhound, [6] = Drake }),
        new("Hollow Throne", Battleground.ThroneRoom, [Guard, Zealot, Hellhound], new() { [2] = Guard, [4] = Minotaur, [6] = Drake }),
    ];

    public static DungeonPlan Numbered(int number) => All[number == 0 ? 0 : 1 + (number - 1) % (All.Length - 1)];
}
