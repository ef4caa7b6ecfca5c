using System.Globalization;
using Dravn.Backend.Content;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Generators;

/// <summary>A made-up player on one rung of the trophy ladder. Everything follows from the rung, so nothing is stored.</summary>
internal sealed record Rival(int Rung)
{
    public const int TopTrophies = 9999;

    private const int TrophiesPerRung = 13;
    private const int TopRung = TopTrophies / TrophiesPerRung - 1;
    private const string IdPrefix = "rival-";

    // Who may stand at each place in the line, front first.
    private static readonly HeroClass[][] Formation =
    [
        [HeroClasses.Warrior],
        [HeroClasses.Warrior, HeroClasses.Rogue],
        [HeroClasses.Hunter, HeroClasses.Cleric, HeroClasses.Rogue],
        [HeroClasses.Hunter, HeroClasses.Cleric, HeroClasses.Mage],
        [HeroClasses.Hunter, HeroClasses.Mage],
    ];

    public string Id => IdPrefix + Rung.ToString(CultureInfo.InvariantCulture);

    public int Trophies => Rung * TrophiesPerRung + new Dice((ulong)Rung).Below(TrophiesPerRung);

    // The two lists' lengths share no factor, so every rung gets a pair of its own.
    public Profile Profile => new(
        Id,
        PlayerNames.RivalBeginnings[Rung * 12 % PlayerNames.RivalBeginnings.Length]
        + PlayerNames.RivalEndings[Rung * 13 % PlayerNames.RivalEndings.Length]);

    public static Rival Named(string? id) =>
        int.TryParse(id?.Replace(IdPrefix, ""), CultureInfo.InvariantCulture, out var rung)
        && rung is >= 0 and <= TopRung && new Rival(rung).Id == id
            ? new Rival(rung)
            : throw new Refusal("UnknownPlayer");

    /// <summary>The given number of rivals whose trophies are closest to these.</summary>
    public static Rival[] Near(int trophies, int count)
    {
        var lowest = Math.Clamp(trophies / TrophiesPerRung - count / 2, 0, TopRung + 1 - count);
        return [.. Enumerable.Range(lowest, count).Select(rung => new Rival(rung))];
    }

    public SortedDictionary<OrvendelSlot, Hero> Deck()
    {
        var dice = new Dice(~(ulong)Rung);
        var grade = Grade.Of(Tuning.RivalLevel(Trophies));
        SortedDictionary<OrvendelSlot, Hero> deck = [];
        foreach (var candidates in Formation.Take(1 + Trophies / Tuning.TrophiesPerRivalHero))
        {
            var heroClass = dice.Pick(candidates);
            var hero = dice.RollHero(
                heroClass, dice.RollRarity(Tuning.RecruitOdds), grade, dice.Pick(Races.Recruits), dice.Pick(heroClass.Skills));
            GearKind[] kit =
            [
                dice.Pick(Array.FindAll(heroClass.Arms, arms => arms.Type != EquipmentType.Shield)),
                .. heroClass.Arms.OrderBy(arms => arms.Type != EquipmentType.Shield),
                .. heroClass.Armour.Take(2 + dice.Below(4)),
            ];
            deck[OrvendelSlot.Slot1 + deck.Count] = dice.Outfit(hero, kit, grade, () => dice.RollRarity(Tuning.LootOdds));
        }

        return deck;
    }
}
