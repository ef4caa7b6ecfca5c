/*
 * Spends the bot's currencies once a battle is over. PlayBattle calls Build after each battle, and
 * VisitShop before it when the run was lost. Purchases go through Do, which awaits the request,
 * advances the clock and counts the chore. CanAfford reads the wallet anew for each decision, so a
 * purchase limits the next.
 */
using Code.Lib.Enums;
using Code.Services.Economy;
using Code.Services.Shop;
using static Code.Lib.Enums.AdventurerClass;

namespace Dravn.Playtest.Bots;

// Spending: glory in the town, gems in the shop.
public sealed partial class Bot
{
    private static ShopService Shop => ShopService.Instance;

    private void Build()
    {
        // The hall goes first in each round, since raising either building can change what the
        // other may do.
        while (TryUpgradeHall() || TryUpgradeBarracks())
        {
        }
    }

    private bool TryUpgradeHall()
    {
        if (!Town.GetTownHall().MeetsRequirements(Town) || !CanAfford(Town.GetTownHall().LevelUpCost))
        {
            return false;
        }

        Do(Chore.UpgradeHall, Town.UpgradeTownHall());
        host.Await(Adventure.AdvanceAdventure());
        // HallLevel is read after the upgrade, so the time is filed under the new level.
        Diary.Halls[HallLevel] = PlayTime;
        return true;
    }

    /// <summary>First what the hall asks for. Then it saves for the hall, unless it is too weak for the hall's dungeon.</summary>
    private bool TryUpgradeBarracks()
    {
        var hall = Town.GetTownHall();
        (AdventurerClass Class, int Asked)[] requirements =
        [
            (Warrior, hall.WarriorLevelRequirement), (Hunter, hall.HunterLevelRequirement), (Cleric, hall.ClericLevelRequirement),
            (Mage, hall.MageLevelRequirement), (Rogue, hall.RogueLevelRequirement),
        ];
        // False sorts before true: a barracks at 4 with 5 asked precedes one at 2 with 2 asked.
        // Only this first choice is considered, even if a later one is cheaper.
        var next = requirements
            .Select(required => (required.Class, required.Asked, Barracks: Town.GetBarracks(required.Class)!))
            .Where(option => option.Barracks.TownHallLevelRequirement <= hall.Level)
            .OrderBy(option => (option.Barracks.Level >= option.Asked, option.Barracks.Level))
            .FirstOrDefault();
        if (hall.MeetsRequirements(Town) || next.Barracks is null || !CanAfford(next.Barracks.LevelUpCost))
        {
            return false;
        }

        Do(Chore.UpgradeBarracks, Town.UpgradeBarracks(next.Class));
        return true;
    }

    private void VisitShop()
    {
        var shop = host.Await(Shop.RetrieveShop());
        foreach (var ware in shop.TokenShop!.Tokens!.Where(ware => !ware.Purchased && CanAfford(ware.Cost)))
        {
            Do(Chore.BuyTicket, Shop.PurchaseToken(ware.Token.TokenId));
        }

        // Gold turns into glory when the next run ends. The smaller packs are poor value.
        var gold = shop.Packs!.Where(pack => pack.Reward.CurrencyId == EconomyService.GoldCurrencyId).ElementAt(2);
        if (CanAfford(gold.Cost))
        {
            Do(Chore.BuyPack, Shop.PurchasePack(gold.PackId));
        }

        // With Warriors at 8, a level 4 ticket is sold and a level 5 one kept.
        foreach (var ticket in Tickets().Where(ticket => ticket.Level + StaleLevels < Town.GetBarracksLevel(Warrior)))
        {
            Do(Chore.SellTicket, Tokens.SellToken(ticket.TokenId));
        }
    }
}
