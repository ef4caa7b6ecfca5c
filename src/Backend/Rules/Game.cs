using Dravn.Backend.Content;
using Dravn.Backend.Generators;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Rules;

/// <summary>One player's game at one moment, in seconds since 1970: the way in to all the rules.</summary>
internal sealed class Game(Player player, int now)
{
    public Player Player => player;

    public RunRules Run => new(player, now);

    public DeckRules Deck => new(player, Town);

    public TownRules Town => new(player, now);

    public TicketRules Tickets => new(player);

    public OrvendelRules Orvendel => new(player, now);

    public ShopRules Shop => new(player, now);

    public ProfileRules Profiles => new(player);

    /// <summary>A new account: one Warrior with a sword, already in his first battle.</summary>
    public static Player NewPlayer(string id, ulong seed, int now)
    {
        var dice = new Dice(seed);
        var player = new Player { Id = id, Name = PlayerNames.Default, Dice = dice };
        player.Wallet.Earn(Currency.Gems(Tuning.StartingGems));

        var warrior = dice.RollHero(HeroClasses.Warrior, Rarity.Common, Grade.Of(1), Races.Human, Script.FirstSkill);
        warrior = warrior with { Name = Script.FirstName, Appearance = Script.FirstLook };
        player.Run.Deck[DeckSlot.Slot1] = dice.Outfit(warrior, [Gear.Sword], Grade.Of(1), () => Rarity.Common);

        var game = new Game(player, now);
        game.Town.UpgradeBarracks(AdventurerClass.Warrior);
        game.Run.Attempt();
        return player;
    }
}
