/*
 * Drives the rules in memory, without a server. The state lives in one Player, and each read of
 * Game wraps that player in a new Game at the current Now, so tests move time by setting Now
 * between calls. Some helpers play a real move through the rules, as Hire, Win and Lose do; others
 * write straight into the player, as GiveItem, GiveTicket and Enshrine do, to skip the moves that
 * would lead there.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Generators;
using Dravn.Backend.Records;
using Dravn.Backend.Rules;
using Dravn.Backend.State;

namespace Dravn.Backend.Tests.Support;

/// <summary>A player for tests of the rules alone, with a clock to turn and shortcuts for setting a scene.</summary>
internal sealed class TestGame(ulong seed = 1)
{
    private const int Start = 1_900_000_000;

    public int Now { get; set; } = Start;

    public Player Player { get; } = Game.NewPlayer("me", seed, Start);

    /// <summary>
    /// Made anew on each read, so a Game kept in a variable would go on with its old time.
    /// </summary>
    public Game Game => new(Player, Now);

    public Hero Leader => Player.Run.Deck[DeckSlot.Slot1];

    /// <summary>One Warrior at the first level, with the script behind him and no battle open.</summary>
    public static TestGame PastTheScript()
    {
        var test = new TestGame();
        test.Player.Run.Open = null;
        test.Player.Run.ScriptStep = Script.Battles.Length;
        return test;
    }

    public static void AssertRefused(string code, Func<object> move) => Assert.Equal(code, Assert.Throws<Refusal>(move).Message);

    public int Balance(CurrencyId id) => Player.Wallet.Balance(id);

    public CompletionResponse Win(params string[] dead)
    {
        Game.Run.Attempt();
        return Game.Run.Complete(new CompleteRequest(DidWin: true, dead));
    }

    /// <summary>
    /// Attempt has to come first, since it supplies the battle whose attackers are all named as
    /// dead.
    /// </summary>
    public CompletionResponse Lose()
    {
        var everyone = Game.Run.Attempt().Battle.Attackers.Select(hero => hero.HeroId);
        return Game.Run.Complete(new CompleteRequest(DidWin: false, [.. everyone]));
    }

    /// <summary>
    /// Takes the first recruit on offer and so throws when that barracks is empty.
    /// </summary>
    public void Hire(DeckSlot slot, AdventurerClass heroClass = AdventurerClass.Warrior) =>
        Game.Deck.Hire(slot, heroClass, Game.Town.Barracks(heroClass).Heroes.Keys.First());

    public string GiveItem(EquipmentType type, HeroClass? owner = null)
    {
        owner ??= HeroClasses.Warrior;
        var item = Player.Dice.RollItem(owner, owner.Kind(type), Rarity.Common, Grade.Of(1));
        Player.Run.Inventory.AddRange(item);
        return item.EquipmentId;
    }

    public string GiveTicket(AdventurerClass heroClass, Rarity rarity, int level)
    {
        var ticket = new HeroToken(Player.Dice.NewId(), TicketTypes.IdOf(heroClass, rarity), level);
        Player.Tokens.HeroTokens.Add(ticket);
        return ticket.TokenId;
    }

    public Hero Enshrine(OrvendelSlot slot) =>
        Player.Orvendel.Deck[slot] = Player.Dice.RollRecruit(HeroClasses.Warrior, Rarity.Common, Grade.Of(1));
}
