using Code.Util;

namespace Code.Services.Adventure.Library;

using Code.Services.Hero.Library;

/// <summary>The party of a run.</summary>
public sealed class Deck
{
    /// <summary>Heroes by slot name. An empty slot has no entry, or one of null.</summary>
    [Keys(typeof(Lib.Enums.DeckSlot))] public Dictionary<string, Hero?>? Slots;

    public Hero? GetHero(Lib.Enums.DeckSlot slot) => Slots?.GetValueOrDefault($"{slot}");

    public bool IsEmpty() => Slots is not { Count: > 0 };

    public float GetTotalPower() => Hero.PowerOf(Slots?.Values.OfType<Hero>() ?? []);
}
