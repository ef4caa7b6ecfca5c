using Dravn.Backend.Records;
using static Dravn.Backend.Records.EquipmentType;
using static Dravn.Backend.Records.Rarity;

namespace Dravn.Backend.Content;

/// <summary>A Warrior's item of level 1.</summary>
internal sealed record ScriptedItem(EquipmentType Type, Rarity Rarity);

/// <summary>A battle that takes the place of the rolled one when its turn has come and a run reaches its depth.</summary>
internal sealed record ScriptedBattle(int Depth, Monster[] Enemies, int EnemyLevel = 1)
{
    /// <summary>Meant to end the run. Any other is fought again until it is won.</summary>
    public bool IsDeadly { get; init; }

    /// <summary>The least glory that losing it brings.</summary>
    public int Glory { get; init; }

    public int Gold { get; init; }

    /// <summary>Replaces the rolled loot.</summary>
    public ScriptedItem[]? Loot { get; init; }

    /// <summary>Replaces the blacksmith's rolled stock after the win.</summary>
    public ScriptedItem[]? Stock { get; init; }

    public Rarity? Ticket { get; init; }

    /// <summary>Given without being shown: the ticket in the loot can be spent there, before the tutorial asks for one.</summary>
    public Rarity? SpareTicket { get; init; }
}

/// <summary>
/// A new player's first battles. The tutorial points at the rarest item of a type, so each that it asks for outranks what
/// the heroes have taken off by then. The enemies' health and damage are shares of a level-1 monster's, whatever level they show.
/// </summary>
internal static class Script
{
    /// <summary>The first hero is always the one from the title picture, whom the guide calls "he".</summary>
    public const string FirstName = "Aldric";

    public static readonly Appearance FirstLook = new(
        BodyType.Human, Races.Human.Body, Races.Human.Head, "Sage.Basic.Hair.Tousled", Races.Human.Ears,
        "Sage.Basic.Eyebrows.Stern", "Sage.Basic.Eyes.Fierce", "Sage.Basic.Mouth.Grit", "Sage.Basic.Beard.Beard1",
        "#FFCB9EFF", "#E0702AFF", "#3599F2FF", Races.Human.Width, Races.Human.Height);

    public static readonly Skill FirstSkill = Skills.Smash;

    public static readonly ScriptedBattle[] Battles =
    [
        new(Depth: 0, [Foes.Wolf with { Health = 0.85f, Damage = 0.3f }])
        {
            Gold = 70,
            Loot =
            [
                new(SlashingWeapon1H, Uncommon), new(Helmet, Common), new(Boots, Common), new(Vest, Common), new(Shield, Common),
            ],
        },
        new(Depth: 1, [Foes.Rat with { Health = 0.5f, Damage = 0.25f }, Foes.Slime with { Health = 0.6f, Damage = 0.2f }])
        {
            Gold = 130,
            Loot = [new(SlashingWeapon2H, Uncommon), new(SlashingWeapon1H, Rare), new(Vest, Uncommon)],
            Stock = [new(Vest, Rare), new(Gloves, Uncommon), new(Pauldrons, Uncommon), new(Helmet, Uncommon), new(Boots, Common)],
        },
        new(Depth: 2, [Foes.Minotaur with { Health = 14, Damage = 8 }], EnemyLevel: 10)
        {
            IsDeadly = true,
            Glory = 180,
            Gold = 300,
        },
        new(Depth: 0, [Foes.Wolf with { Health = 1.1f, Damage = 0.3f }, Foes.Rat with { Health = 1, Damage = 0.3f }])
        {
            Gold = 60,
            Ticket = Rare,
            SpareTicket = Common,
        },
        new(Depth: 4, [Foes.Drake with { Health = 18, Damage = 12 }], EnemyLevel: 12)
        {
            IsDeadly = true,
            Gold = 400,
        },
    ];
}
