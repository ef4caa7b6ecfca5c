/*
 * Runs the hall's deck, its faction towers and its duels against rivals. AttemptTower or
 * AttemptDuel opens a battle with its enemies and rewards already settled, the hall keeps it, and
 * Complete closes it and applies the outcome. One battle at most is open at a time. Floors has a
 * key for each open tower, and its value is the floor to fight next.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Generators;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Rules;

/// <summary>The hall of the fallen: its deck, towers and duels. Nobody dies here.</summary>
internal sealed class OrvendelRules(Player player, int now)
{
    private const int DuelsKept = 8;
    private const int RivalsInReach = 9;
    /// <summary>
    /// The player is added to these, which makes a board of twenty if Rival.Near finds that many.
    /// </summary>
    private const int RivalsOnLeaderboard = 19;

    private readonly OrvendelState _hall = player.Orvendel;
    private readonly Spoils _spoils = new(player);

    public Orvendel View() => new(
        _hall.Deck,
        Towers.All.ToDictionary(tower => tower.Faction, tower => FloorOf(tower.Faction)),
        Towers.All.ToDictionary(tower => tower.Faction, tower => new FactionDetails(IsOpen(tower), tower.Opens)),
        _hall.BattleLog,
        _hall.Battle,
        _hall.Trophies);

    /// <summary>
    /// The sort is stable and the player goes in first, so the player stands above a rival with
    /// equal trophies.
    /// </summary>
    public List<LeaderboardEntry> Leaderboard() =>
    [
        .. Rival.Near(_hall.Trophies, RivalsOnLeaderboard)
            .Select(rival => new LeaderboardEntry(rival.Id, rival.Trophies))
            .Prepend(new LeaderboardEntry(player.Id, _hall.Trophies))
            .OrderByDescending(entry => entry.Trophies),
    ];

    public SortedDictionary<OrvendelSlot, Hero> DeckOf(string playerId) =>
        playerId == player.Id ? _hall.Deck : Rival.Named(playerId).Deck();

    public SortedDictionary<OrvendelSlot, Hero> Discard(OrvendelSlot slot)
    {
        // The hero's gear goes with it, unlike in DeckRules.Discard.
        _hall.Deck.Take(slot);
        return _hall.Deck;
    }

    public SortedDictionary<OrvendelSlot, Hero> Swap(OrvendelSlot slot, OrvendelSlot target)
    {
        _hall.Deck.Swap(slot, target);
        return _hall.Deck;
    }

    public Orvendel Unlock(TowerFaction faction)
    {
        var tower = Towers.Of(faction);
        // Level is a floor to reach, not to win: a condition of level 5 is met once floor 5 is the
        // next to fight. A tower without a condition cannot be unlocked here.
        var isEarned = tower.Opens is { } condition && FloorOf(condition.Faction) >= condition.Level;
        Refusal.Unless(isEarned && !IsOpen(tower), "CannotUnlock");
        _hall.Floors[faction] = 1;
        return View();
    }

    /// <summary>While a battle is open, either attempt hands that one out again.</summary>
    public Battle AttemptTower(TowerFaction faction)
    {
        // Looked up even while a battle is open, so a closed tower is refused then too.
        var (tower, floor) = (Towers.Of(faction), _hall.Floors.Find(faction, "TowerLocked"));
        // The right side runs only if no battle is open, so asking again cannot reroll the enemies
        // or rewards.
        return _hall.Battle ??= new Battle(
            BattleType.FactionTower,
            new BattleInfo(now, $"{faction} Campaign - Level {floor}", Battleground.FactionTower, player.Id, Faction: faction),
            Line(),
            player.Dice.RollEnemies(tower, floor),
            _spoils.ForFloor(tower, floor));
    }

    public Battle AttemptDuel()
    {
        if (_hall.Battle is null)
        {
            var rival = player.Dice.Pick(Rival.Near(_hall.Trophies, RivalsInReach));
            var info = new BattleInfo(now, "Orvendel Duel", Battleground.PvP, player.Id, rival.Id);
            _hall.Battle = new Battle(BattleType.PvP, info, Line(), [.. rival.Deck().Values], _spoils.ForDuel(rival));
        }

        return _hall.Battle;
    }

    public OrvendelCompletion Complete(bool didWin)
    {
        var battle = _hall.Battle ?? throw new Refusal("NoBattle");
        // Cleared before the answer is built, so the view shows no battle, and a second call is
        // refused instead of paying twice.
        _hall.Battle = null;

        // Two trophy numbers mark a duel. With [30, 20], a win adds 30 and a loss takes 20.
        if (battle.Rewards.Trophy is [var gain, var loss])
        {
            var duel = new BattleLogItem(player.Id, battle.BattleInfo.Defender, now, didWin ? gain : -loss);
            _hall.Trophies += duel.TrophyDelta;
            // The newest comes first, followed by at most seven older ones.
            _hall.BattleLog = [duel, .. _hall.BattleLog.Take(DuelsKept - 1)];
        }
        else if (didWin)
        {
            // Winning on floor 3 makes 4 the next floor; a loss leaves the floor as it was.
            _hall.Floors[battle.BattleInfo.Faction]++;
        }

        // A loss grants none of the rolled rewards, but its answer still reports the trophy pair.
        var rewards = didWin ? battle.Rewards : new Rewards { Trophy = battle.Rewards.Trophy };
        player.Grant(rewards);
        return new OrvendelCompletion(View(), player.Wallet, player.Tokens, rewards);
    }

    private bool IsOpen(Tower tower) => _hall.Floors.ContainsKey(tower.Faction);

    /// <summary>
    /// A closed tower counts as floor 1, so use IsOpen to learn whether it is open.
    /// </summary>
    private int FloorOf(TowerFaction faction) => _hall.Floors.GetValueOrDefault(faction, 1);

    private Hero[] Line()
    {
        // The array is filled in slot order from slots 1 to 5, and a later swap in the deck does
        // not change it. A hall with heroes only in storage counts as empty.
        Hero[] line = [.. _hall.Deck.Where(entry => entry.Key < OrvendelSlot.SlotStorage1).Select(entry => entry.Value)];
        Refusal.Unless(line is not [], "EmptyDeck");
        return line;
    }
}
