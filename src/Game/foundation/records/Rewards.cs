using Code.Services.Economy.Library;
using Code.Services.Token.Library;
using Equipment = Code.Services.Hero.Library.Equipment;

namespace Code.Lib;

/// <summary>What a fight grants.</summary>
public sealed class Rewards
{
    public Currency[]? Currency;
    public HeroToken[]? Token;
    public Potion[]? Potion;
    public Equipment[]? Equipment;

    /// <summary>For a duel: the trophies that a win gains, then those that a loss costs.</summary>
    public int[]? Trophy;

    /// <summary>Whether there is loot to collect. Trophies are not loot.</summary>
    public bool HasAnyReward() => Equipment?.Length > 0 || Currency?.Length > 0 || Token?.Length > 0 || Potion?.Length > 0;
}
