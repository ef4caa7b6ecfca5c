/*
 * Defines the analytics events that report the town's levels next to their own data. Each concrete
 * constructor passes a literal event name to TownEvent, sets its own parameters and calls SetTown,
 * which adds the same six keys to all of them. AnalyticsService creates these objects and records
 * them at once.
 */
using Code.Lib.Enums;
using Dravn.Platform.Telemetry;

namespace Code.Services.Analytics.Library;

/// <summary>An event that also tells how far the town has come.</summary>
public abstract class TownEvent(string name) : CustomEvent(name)
{
    /// <summary>
    /// The base constructor does not call this, so a new subclass must do so itself or its event
    /// goes out without town levels. The record is spread over flat keys: TownLevels(5, 3, 2, 1, 1,
    /// 4) gives townHallLevel 5, warriorBarracksLevel 3 and, last, rogueBarracksLevel 4.
    /// </summary>
    protected void SetTown(TownLevels town)
    {
        SetParameter("townHallLevel", town.TownHall);
        SetParameter("warriorBarracksLevel", town.Warrior);
        SetParameter("hunterBarracksLevel", town.Hunter);
        SetParameter("clericBarracksLevel", town.Cleric);
        SetParameter("mageBarracksLevel", town.Mage);
        SetParameter("rogueBarracksLevel", town.Rogue);
    }
}

public sealed class MidgardDeadlocked : TownEvent
{
    public MidgardDeadlocked(TownLevels town)
        : base("midgardDeadlocked") => SetTown(town);
}

public sealed class HeroSentToOrvendel : TownEvent
{
    public HeroSentToOrvendel(int heroLevel, TownLevels town)
        : base("heroSentToOrvendel")
    {
        SetParameter("heroLevel", heroLevel);
        SetTown(town);
    }
}

public sealed class EquipmentEquipped : TownEvent
{
    public EquipmentEquipped(int equipmentLevel, TownLevels town)
        : base("equipmentEquipped")
    {
        SetParameter("equipmentLevel", equipmentLevel);
        SetTown(town);
    }
}

public sealed class CompleteCampaign : TownEvent
{
    public CompleteCampaign(TowerFaction faction, int levelId, TownLevels town, bool isVictory)
        : base("completeCampaignBattle")
    {
        SetParameter("faction", faction.ToString());
        SetParameter("levelId", levelId);
        SetTown(town);
        SetParameter("isVictory", isVictory);
    }
}

public sealed class CompletePvP : TownEvent
{
    public CompletePvP(TownLevels town, bool isVictory)
        : base("completePvPBattle")
    {
        SetTown(town);
        SetParameter("isVictory", isVictory);
    }
}

public sealed class CompleteAdventure : TownEvent
{
    /// <summary>
    /// Shares the keys levelId and isVictory with CompleteCampaign, so the event name is needed to
    /// tell which kind of level an id belongs to.
    /// </summary>
    public CompleteAdventure(int levelId, TownLevels town, bool isVictory)
        : base("completeAdventureBattle")
    {
        SetParameter("levelId", levelId);
        SetTown(town);
        SetParameter("isVictory", isVictory);
    }
}
