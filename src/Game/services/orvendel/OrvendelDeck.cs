using Code.Lib.Enums;

namespace Code.Services.Orvendel;

/// <summary>What a hall deck brings to a battle. Heroes in storage stay behind.</summary>
public static class OrvendelDeck
{
    public static IEnumerable<HeroRecord> BattleHeroes(IReadOnlyDictionary<string, HeroRecord>? deck) =>
        deck?.Where(entry => !OrvendelSlotExtensions.ParseString(entry.Key).IsStorage())
            .Select(entry => entry.Value)
            .OfType<HeroRecord>() ?? [];

    public static bool IsEmpty(IReadOnlyDictionary<string, HeroRecord>? deck) => !BattleHeroes(deck).Any();

    public static float Power(IReadOnlyDictionary<string, HeroRecord>? deck) => HeroRecord.PowerOf(BattleHeroes(deck));
}
