using Code.Lib.Enums;
using Code.Services.Hero.Library;

namespace Dravn.Playtest.Bots;

// The fallen, and the towers and duels that they fight between runs.
public sealed partial class Bot
{
    private const int DuelsPerVisit = 2;
    private const int FloorsPerVisit = 3;

    /// <summary>How much better a fallen hero has to be to take another's place, and so forgo its glory.</summary>
    private const float WorthAPlace = 1.12f;

    /// <summary>The towers in the order in which it tries them. One that beat it goes to the back.</summary>
    private readonly List<TowerFaction> _towers = [.. Enum.GetValues<TowerFaction>()[1..]];

    private static List<(OrvendelSlot Slot, Hero Hero)> HallLine() =>
        Members<OrvendelSlot>(Orvendel.GetDeck()).FindAll(member => member.Slot <= OrvendelSlot.Slot5);

    private void BuryFallen()
    {
        foreach (var hero in (Adventure.GetPurgatory() ?? []).Values.OrderByDescending(Appraisal.Power).ToList())
        {
            if (MakeRoomFor(hero) is { } slot)
            {
                Do(Chore.SendToOrvendel, Adventure.SendHeroToOrvendel(hero.HeroId, slot));
            }
            else
            {
                Do(Chore.ConvertToGlory, Adventure.DiscardFromPurgatory(hero.HeroId));
            }
        }
    }

    private OrvendelSlot? MakeRoomFor(Hero hero)
    {
        // The first run's glory is needed in the town.
        if (Town.GetBarracksLevel(AdventurerClass.Hunter) == 0)
        {
            return null;
        }

        if (Enum.GetValues<OrvendelSlot>()[1..6].Except(HallLine().Select(member => member.Slot)).ToList() is [var free, ..])
        {
            return free;
        }

        // Two of a class are enough.
        var peers = HallLine().FindAll(member => member.Hero.Class == hero.Class);
        var weakest = (peers.Count < 2 ? HallLine() : peers).MinBy(member => Appraisal.Power(member.Hero));
        if (Appraisal.Power(hero) < WorthAPlace * Appraisal.Power(weakest.Hero))
        {
            return null;
        }

        Do(Chore.DismissFromOrvendel, Orvendel.DiscardHero(weakest.Slot));
        return weakest.Slot;
    }

    private void VisitOrvendel()
    {
        if (HallLine() is [])
        {
            return;
        }

        OrderLine(HallLine, Orvendel.Swap);
        for (int duel = 0; duel < DuelsPerVisit; duel++)
        {
            Fight(Orvendel.AttemptPvP());
        }

        UnlockTowers();
        var tower = _towers.First(Orvendel.IsFactionUnlocked);
        for (int floor = 0; floor < FloorsPerVisit; floor++)
        {
            if (!Fight(Orvendel.AttemptFactionTower(tower)))
            {
                _towers.Remove(tower);
                _towers.Add(tower);
                return;
            }
        }
    }

    private void UnlockTowers()
    {
        foreach (var tower in _towers.Where(tower => !Orvendel.IsFactionUnlocked(tower)))
        {
            var condition = Orvendel.GetFactionUnlockCondition(tower);
            if (Orvendel.GetFactionProgress(condition.Faction) >= condition.Level)
            {
                Do(Chore.UnlockTower, Orvendel.UnlockFactionTower(tower));
            }
        }
    }
}
