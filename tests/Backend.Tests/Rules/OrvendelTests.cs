/*
 * Exercises duels, towers and the leaderboard of the rules behind Hall. Tests enshrine heroes or
 * set player state directly, then check the replies and refusal codes. AttemptDuel or AttemptTower
 * opens a battle and Complete settles it, so a test must attempt before it completes.
 */
using Dravn.Backend.Generators;
using Dravn.Backend.Records;
using Dravn.Backend.Rules;
using Dravn.Backend.Tests.Support;
using static Dravn.Backend.Tests.Support.TestGame;

namespace Dravn.Backend.Tests.Rules;

public sealed class OrvendelTests
{
    private readonly TestGame _test = PastTheScript();

    private OrvendelRules Hall => _test.Game.Orvendel;

    [Fact]
    public void ReservesNeverFight()
    {
        AssertRefused("EmptyDeck", Hall.AttemptDuel);
        // A hero in a storage slot leaves the refusal unchanged; only the later one in Slot4 turns
        // up among the attackers.
        _test.Enshrine(OrvendelSlot.SlotStorage1);
        AssertRefused("EmptyDeck", Hall.AttemptDuel);

        var fighter = _test.Enshrine(OrvendelSlot.Slot4);
        Assert.Equal([fighter], Hall.AttemptDuel().Attackers);
    }

    [Fact]
    public void EachTowerOpensFromProgressInAnEarlierOne()
    {
        _test.Enshrine(OrvendelSlot.Slot1);
        // Each pass opens one tower whose condition names a tower that is already open. If no
        // locked tower can be reached that way, First throws, so the test fails instead of looping
        // forever.
        while (Hall.View().FactionUnlock.Any(tower => !tower.Value.Unlocked))
        {
            var towers = Hall.View().FactionUnlock;
            var (faction, (_, condition)) =
                towers.First(tower => !tower.Value.Unlocked && towers[tower.Value.UnlockCondition!.Faction].Unlocked);
            // Unlock is refused before each win, which shows that the tower does not open below
            // the level its condition states.
            while (Hall.View().FactionProgress[condition!.Faction] < condition.Level)
            {
                AssertRefused("CannotUnlock", () => Hall.Unlock(faction));
                Hall.AttemptTower(condition.Faction);
                Hall.Complete(didWin: true);
            }

            AssertRefused("TowerLocked", () => Hall.AttemptTower(faction));
            Hall.Unlock(faction);
            var gear = Hall.AttemptTower(faction).Enemies.SelectMany(fighter => fighter.EquipmentSet.Values);
            Assert.All(gear, item => Assert.EndsWith($".{faction}", item.Appearance));

            // After the loss, progress in the new tower stands at 1, no currency is paid, and the
            // one enshrined hero is still in the deck.
            var loss = Hall.Complete(didWin: false);
            Assert.Equal(
                (1, 0, 1), (loss.Orvendel.FactionProgress[faction], loss.Rewards.Currency.Count, loss.Orvendel.Deck.Count));
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, false)]
    [InlineData(1000, false)]
    [InlineData(1000, true)]
    [InlineData(Rival.TopTrophies - 3, true)]
    public void ADuelMovesTheTrophiesThatItShowsAgainstARivalWhoCanBeLookedUp(int trophies, bool didWin)
    {
        _test.Enshrine(OrvendelSlot.Slot1);
        _test.Player.Orvendel.Trophies = trophies;
        var duel = Hall.AttemptDuel();
        // The duel is still open, so asking for a tower battle returns the same duel instead of
        // starting another.
        Assert.Same(duel, Hall.AttemptTower(TowerFaction.Gladiators));
        Assert.Equal(duel.Enemies.Select(hero => hero.HeroId),
            Hall.DeckOf(duel.BattleInfo.Defender).Values.Select(hero => hero.HeroId));

        var reply = Hall.Complete(didWin);

        // Trophy holds the gain first and the loss second, the loss as a positive amount. The
        // range check below therefore needs a shown loss of 0 for a player with 0 trophies, and a
        // shown gain of at most 3 for one who is 3 short of the top.
        var change = didWin ? reply.Rewards.Trophy[0] : -reply.Rewards.Trophy[1];
        Assert.Equal((trophies + change, change), (reply.Orvendel.Trophies, Assert.Single(reply.Orvendel.BattleLog).TrophyDelta));
        Assert.InRange(reply.Orvendel.Trophies, 0, Rival.TopTrophies);
        AssertRefused("NoBattle", () => Hall.Complete(didWin));

        var board = Hall.Leaderboard();
        Assert.Contains(new LeaderboardEntry("me", reply.Orvendel.Trophies), board);
        // The sort is stable, so entries with equal trophies keep their places and the comparison
        // fails only if the board is not in descending order.
        Assert.Equal(board.OrderByDescending(entry => entry.Trophies), board);
        Assert.Distinct(_test.Game.Profiles.Find([.. board.Select(entry => entry.Id)]).Select(profile => profile.Name));
        Assert.All(board, entry => Assert.NotEmpty(Hall.DeckOf(entry.Id)));
    }
}
