/*
 * Takes a player's run from battle to battle. Attempt rolls a battle and stores it in the run with
 * its depth; Complete takes the reported outcome, moves the dead out of the deck, lets Win or Lose
 * change the run, and grants the resulting rewards. Everything is changed directly on the shared
 * player state, and an outcome is refused unless a battle was opened first.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Generators;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Rules;

/// <summary>The cycle of a glory run: attempt a battle, report its outcome, go on or start again.</summary>
internal sealed class RunRules(Player player, int now)
{
    private readonly RunState _run = player.Run;
    private readonly Spoils _spoils = new(player);

    private int StartingDepth => Stage.FirstOf(player.Town.HallLevel).Depth;

    private ScriptedBattle? NextScript => Script.Battles.ElementAtOrDefault(_run.ScriptStep);

    public Adventure View()
    {
        var stage = new Stage(_run.Depth);
        return new Adventure(
            stage.Dungeon, stage.Level, _run.Open?.Battle, _run.Inventory, _run.Blacksmith, new Deck(_run.Deck), _run.Purgatory);
    }

    /// <summary>Brings the run up to the hall's dungeon, if it is not there yet.</summary>
    public Adventure Advance()
    {
        _run.Depth = Math.Max(_run.Depth, StartingDepth);
        return View();
    }

    /// <summary>Sells the leftover loot and opens the next battle. While one is open, it is handed out again instead.</summary>
    public AttemptResponse Attempt()
    {
        if (_run.Open is null)
        {
            Refusal.Unless(_run.Deck.Count > 0, "EmptyDeck");
            // Loot stays in the inventory after a battle, even a lost one, until the next is
            // opened here. The sale must come before the clearing, as it reads the same items.
            player.Wallet.Earn(_run.Inventory.Equipments.Values.SelectMany(item => item.SellValue));
            _run.Inventory.Equipments.Clear();
            _run.Open = new OpenBattle(RollBattle(new Stage(_run.Depth)), _run.Depth);
        }

        return new AttemptResponse(_run.Inventory, _run.Blacksmith, player.Wallet, _run.Open.Battle);
    }

    public CompletionResponse Complete(CompleteRequest outcome)
    {
        var (battle, depth) = _run.Open ?? throw new Refusal("NoBattle");
        Refusal.Unless(outcome.DeadHeroes.All(id => battle.Attackers.Any(hero => hero.HeroId == id)), "UnknownHero");
        // Closing the battle makes a second report of it fail with NoBattle, so its rewards are
        // granted once.
        _run.Open = null;

        // The list is a copy, because the loop removes from the deck it reads. The dead leave
        // before Win runs, so it shortens only the survivors' potions.
        foreach (var (slot, hero) in _run.Deck.Where(entry => outcome.DeadHeroes.Contains(entry.Value.HeroId)).ToList())
        {
            _run.Deck.Remove(slot);
            _run.Purgatory.Add(hero.HeroId, hero with { ActivePotions = [] });
        }

        var stage = new Stage(depth);
        var rewards = outcome.DidWin ? Win(stage, battle.Rewards) : Lose();
        player.Grant(rewards);
        return new CompletionResponse(outcome.DidWin && stage.IsLast, View(), player.Wallet, player.Tokens, rewards);
    }

    private ScriptedBattle? ScriptAt(Stage stage) => NextScript?.Depth == stage.Depth ? NextScript : null;

    private Battle RollBattle(Stage stage)
    {
        var (enemies, rewards) = ScriptAt(stage) is { } script
            ? (player.Dice.RollEnemies(script), _spoils.ForScript(script, stage))
            : (player.Dice.RollEnemies(stage, player.Town.HallLevel), _spoils.ForStage(stage));
        var info = new BattleInfo(now, stage.Title, stage.Plan.Battleground, player.Id);
        return new Battle(BattleType.Campaign, info, [.. _run.Deck.Values], enemies, rewards);
    }

    private Rewards Win(Stage stage, Rewards rewards)
    {
        // Looked up before the step moves on, since NextScript then points past this battle, whose
        // ticket and stock are still needed below.
        var script = ScriptAt(stage);
        if (script is not null)
        {
            _run.ScriptStep++;
        }

        if (script?.SpareTicket is { } rarity)
        {
            player.Tokens.HeroTokens.Add(_spoils.Ticket(rarity));
        }

        if (stage.IsLast)
        {
            player.Town.ClearedDungeon = Math.Max(player.Town.ClearedDungeon, stage.Number);
        }

        foreach (var potions in _run.Deck.Values.Select(hero => hero.ActivePotions))
        {
            // ConvertAll builds its own list at once, so the results survive the clearing of the
            // list they came from. A potion with 3 left goes to 2, and one with 1 left is dropped.
            var spent = potions.ConvertAll(potion => potion with { RemainingDuration = potion.RemainingDuration - 1 });
            potions.Clear();
            potions.AddRange(spent.Where(potion => potion.RemainingDuration > 0));
        }

        // If a battle at depth 4 is won after Advance has moved the run to 10, the run stays at 10
        // instead of falling to 5.
        _run.Depth = Math.Max(_run.Depth, stage.Depth + 1);
        _run.Blacksmith = _spoils.BlacksmithStock(script?.Stock);
        return rewards;
    }

    private Rewards Lose()
    {
        // All gold turns into glory one for one: 250 gold gives 250 glory, or 400 if the next
        // script is deadly and promises 400.
        var glory = player.Wallet.Balance(CurrencyId.Gold);
        player.Wallet.Pay(Currency.Gold(glory));

        // A run that ends before its deadly battle has taught the same lesson.
        if (NextScript is { IsDeadly: true } script)
        {
            _run.ScriptStep++;
            glory = Math.Max(glory, script.Glory);
        }

        _run.Depth = StartingDepth;
        _run.Blacksmith = _spoils.BlacksmithStock();
        return new Rewards { Currency = [Currency.Glory(glory)] };
    }
}
