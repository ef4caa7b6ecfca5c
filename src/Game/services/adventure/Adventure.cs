
namespace Code.Services.Adventure.Library;

using Code.Lib;
using Code.Services.Hero.Library;

/// <summary>A glory run: where the party is, what it carries and who has fallen.</summary>
public sealed class Adventure
{
    public Dungeon Dungeon = null!;

    /// <summary>The level to fight next.</summary>
    public Level Level = null!;

    /// <summary>The battle that was attempted and has not been reported yet.</summary>
    public Battle? Battle;

    public EquipmentStorage? Inventory;
    public EquipmentStorage? Blacksmith;
    public Deck Deck = null!;

    /// <summary>The fallen heroes that wait for the player's decision, by hero id.</summary>
    public Dictionary<string, Hero>? Purgatory;
}
