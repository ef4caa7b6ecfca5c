using Dravn.Backend.Records;
using static Dravn.Backend.Content.Skills;
using static Dravn.Backend.Records.TowerFaction;

namespace Dravn.Backend.Content;

/// <summary>A faction's tower. Its fighters are warriors in the faction's own gear, with the faction's skills.</summary>
internal sealed record Tower(TowerFaction Faction, int FirstLevel, UnlockCondition? Opens, Race Race, Skill[] Skills)
{
    public GearKind[] Uniform { get; } =
    [
        // Five shields in a row would drag every fight into sudden death, were the blades no keener than a recruit's.
        Gear.Sword with { Stats = new(Power: 1000), Looks = [new($"{Faction} Blade", $"Sage.Tower.MeleeWeapon1H.{Faction}")] },
        Gear.WarShield with { Looks = [new($"{Faction} Shield", $"Sage.Tower.Shield.{Faction}")] },
        .. Gear.Armour("Tower", "Helm", "Cuirass", $"{Faction}"),
    ];
}

internal static class Towers
{
    public static readonly Tower[] All =
    [
        new(Gladiators, FirstLevel: 1, Opens: null, Races.Human, [Smash, Stun, Berserk]),
        new(Frost, 4, new(Gladiators, 6), Races.Human with { Skins = ["#C4E4F7FF"], Hairs = ["#F4FAFFFF"] },
            [Blizzard, IcePack, Smash]),
        new(Orc, 7, new(Frost, 6), Races.Orc, [Berserk, RagePunch, ShamansPrayer]),
        new(Helios, 10, new(Orc, 6), Races.Human with { Hairs = ["#F7C94FFF"] }, [MeteorShower, HealingLight, Smash]),
        new(Dwarf, 13, new(Helios, 8), Races.Dwarf, [Quake, Fortify, Slam]),
        new(Oasis, 16, new(Dwarf, 8), Races.Human with { Hairs = ["#4F3350FF"] }, [SandStorm, ToxicBlade, Backstab]),
        new(Elf, 20, new(Oasis, 10), Races.Elf, [Entangle, AncientSong, FalconsSight]),
        new(Undead, 24, new(Elf, 10), Races.Undead, [RayOfDeath, ShadowCloak, ToxicBlade]),
    ];

    public static Tower Of(TowerFaction faction) =>
        Array.Find(All, tower => tower.Faction == faction) ?? throw new Refusal("UnknownFaction");
}
