using Dravn.Backend.Content;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Generators;

/// <summary>Rolls what a player stands to win or buy, fitted to that player's hall and heroes.</summary>
internal sealed class Spoils(Player player)
{
    /// <summary>A ticket is as good as the best barracks, so it is always worth a place in the deck.</summary>
    public int TicketLevel => player.Town.Barracks.Values.Max(barracks => barracks.Level);

    private Dice Dice => player.Dice;

    private int LevelCap => Tuning.LevelCap(player.Town.HallLevel);

    // Loot for a class that is not in the deck could only be sold.
    private List<AdventurerClass> Wearers =>
        player.Run.Deck.Count > 0 ? [.. player.Run.Deck.Values.Select(hero => hero.Class)] : [.. player.Town.Barracks.Keys];

    public Rewards ForStage(Stage stage)
    {
        var isElite = stage.Champion is not null;
        var rewards = new Rewards
        {
            Currency = [Tuning.GoldPerWin(stage.Grade.Level, isElite)],
            Equipment = isElite
                ? Dice.RollLoot(Tuning.ItemsPerEliteWin, Wearers, LootLevel(stage), Tuning.EliteLootOdds)
                : Dice.RollLoot(Tuning.ItemsPerWin, Wearers, LootLevel(stage), Tuning.LootOdds),
            Token = Dice.Chance(isElite ? Tuning.EliteTicketChance : Tuning.TicketChance) ? [Ticket(Tuning.TicketOdds)] : [],
            Potion = MaybePotion(Tuning.PotionChance),
        };

        if (isElite)
        {
            rewards.Currency.Add(Tuning.MoonstonePerElite(stage.Grade.Level));
        }

        if (stage.IsLast)
        {
            rewards.Currency.Add(Currency.Gems(Tuning.GemsPerDungeon));
        }

        return rewards;
    }

    public Rewards ForScript(ScriptedBattle script, Stage stage) => new()
    {
        Currency = [Currency.Gold(script.Gold)],
        Equipment = Items(script.Loot) ?? Dice.RollLoot(Tuning.ItemsPerWin, Wearers, LootLevel(stage), Tuning.LootOdds),
        Token = script.Ticket is { } rarity ? [Ticket(rarity)] : [],
    };

    public Rewards ForFloor(Tower tower, int floor)
    {
        var moonstone = Tuning.MoonstonePerFloor(EnemyGenerator.TowerGrade(tower, floor).Level);
        return EnemyGenerator.HasChampion(floor)
            ? new Rewards { Currency = [moonstone, Tuning.TowerChampionGems], Token = [Ticket(Tuning.EliteLootOdds)] }
            : new Rewards { Currency = [moonstone], Potion = MaybePotion(Tuning.OrvendelPotionChance) };
    }

    /// <summary>A higher rival is worth more and costs less. The stakes stop at either end of the ladder.</summary>
    public Rewards ForDuel(Rival rival)
    {
        var trophies = player.Orvendel.Trophies;
        var edge = (rival.Trophies - trophies) / 10;
        return new Rewards
        {
            Currency = [.. Tuning.DuelReward(trophies)],
            Potion = MaybePotion(Tuning.OrvendelPotionChance),
            Trophy =
            [
                Math.Min(Tuning.TrophiesPerWin + edge, Rival.TopTrophies - trophies),
                Math.Min(Tuning.TrophiesPerLoss - edge, trophies),
            ],
        };
    }

    public EquipmentStorage BlacksmithStock(ScriptedItem[]? scripted = null)
    {
        var level = LootLevel(new Stage(player.Run.Depth));
        var items = Items(scripted) ?? Dice.RollLoot(Tuning.BlacksmithStock, Wearers, level, Tuning.BlacksmithOdds);
        return new EquipmentStorage(items.ToDictionary(item => item.EquipmentId));
    }

    public HeroToken Ticket(int[] odds) => Ticket(Dice.RollRarity(odds));

    public HeroToken Ticket(Rarity rarity) => Dice.RollTicket(player.Town.Barracks.Keys, rarity, TicketLevel);

    /// <summary>
    /// Loot follows the dungeon, but never falls behind what the barracks of its class recruit, or a hero fresh from there would
    /// find none of it worth wearing.
    /// </summary>
    private Func<AdventurerClass, int> LootLevel(Stage stage) => heroClass =>
        Math.Min(Math.Max(stage.Grade.Level + Tuning.LootLevelLead, player.Town.LevelOf(heroClass)), LevelCap);

    private List<PotionStack> MaybePotion(float chance) => Dice.Chance(chance) ? [Dice.RollPotion()] : [];

    private List<Equipment>? Items(ScriptedItem[]? scripted) => scripted
        ?.Select(item => Dice.RollItem(HeroClasses.Warrior, HeroClasses.Warrior.Kind(item.Type), item.Rarity, Grade.Of(1)))
        .ToList();
}
