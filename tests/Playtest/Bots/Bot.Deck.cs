using Code.Lib.Enums;
using Code.Services.Hero.Library;
using Code.Services.Token;
using Code.Services.Token.Library;
using static Code.Lib.Enums.AdventurerClass;

namespace Dravn.Playtest.Bots;

// Before a battle of the run: heroes, gear and potions.
public sealed partial class Bot
{
    /// <summary>The classes that it would like, the most wanted first. Each is hired if its barracks has anyone.</summary>
    private static readonly AdventurerClass[] Wanted =
        [Warrior, Hunter, Cleric, Mage, Rogue, Warrior, Hunter, Warrior, Cleric, Mage, Rogue, Hunter];

    /// <summary>How far behind its Warriors a recruit or a ticket may be.</summary>
    private const int StaleLevels = 3;

    private static TokenService Tokens => TokenService.Instance;

    private static List<(DeckSlot Slot, Hero Hero)> Deck() =>
        Members<DeckSlot>(Adventure.GetDeck().Slots?.Where(slot => slot.Value is not null).ToDictionary(slot => slot.Key, slot => slot.Value!));

    private static HeroTokenType TypeOf(HeroToken ticket) => Tokens.GetHeroTokenType(ticket.TokenTypeId)!;

    private static HeroToken[] Tickets() => Tokens.GetTokenInventory().HeroTokens ?? [];

    /// <summary>Two steps of rarity are about as good as a level.</summary>
    private static float Rank(int level, Rarity rarity) => level + ((int)rarity / 2f);

    private void Prepare()
    {
        RememberRecruits();
        Recruit();
        while (Adventure.GetDeck().IsEmpty())
        {
            host.Run(1);
            Recruit();
        }

        OrderLine(Deck, Adventure.Swap);
        JudgeOffers();
        EquipLoot();
        VisitBlacksmith();
        Drink();
    }

    private void Recruit()
    {
        foreach (var slot in Enum.GetValues<DeckSlot>()[1..].Except(Deck().Select(member => member.Slot)))
        {
            var missing = Wanted.ToList();
            Deck().ForEach(member => missing.Remove(member.Hero.Class));

            // A class that has just been unlocked is too far behind to be of use.
            int useful = Town.GetBarracksLevel(Warrior) - StaleLevels;
            foreach (var heroClass in missing.OrderBy(heroClass => Town.GetBarracksLevel(heroClass) < useful))
            {
                if (TryRecruit(slot, heroClass))
                {
                    break;
                }
            }
        }
    }

    private bool TryRecruit(DeckSlot slot, AdventurerClass heroClass)
    {
        var recruit = Town.GetBarracks(heroClass)?.Heroes?.Values.MaxBy(Appraisal.Power);

        // A ticket of no class is a gamble, so it does not stand in for the Warrior that the line needs first.
        var ticket = Tickets()
            .Where(ticket => TypeOf(ticket).AdventurerClass == heroClass
                || (TypeOf(ticket).AdventurerClass == None && heroClass != Warrior))
            .MaxBy(ticket => Rank(ticket.Level, TypeOf(ticket).Rarity));
        if (ticket is not null && Rank(ticket.Level, TypeOf(ticket).Rarity) > Rank(recruit?.Level ?? 0, recruit?.Rarity ?? 0))
        {
            UseTicket(slot, ticket);
            return true;
        }

        if (recruit is not null)
        {
            Do(Chore.Hire, Adventure.HireHero(slot, heroClass, recruit.HeroId));
        }

        return recruit is not null;
    }

    private void UseTicket(DeckSlot slot, HeroToken ticket)
    {
        for (int level = ticket.Level; CanAfford(TypeOf(ticket).GetUpgradeCostForLevel(level)); level++)
        {
            Do(Chore.UpgradeTicket, Tokens.UpgradeToken(ticket.TokenId));
        }

        Do(Chore.UseTicket, Adventure.UseToken(slot, ticket.TokenId));
    }

    private void EquipLoot()
    {
        while (Appraisal.BestFitting(Deck(), Adventure.GetInventory()!.Equipments!.Values) is { } fitting)
        {
            Do(Chore.Equip, Adventure.Equip(fitting.Slot, fitting.Place, fitting.Item.EquipmentId));
        }
    }

    /// <summary>Gold that is spent never becomes glory, so only a large step is worth its price.</summary>
    private void VisitBlacksmith()
    {
        var affordable = Adventure.GetBlacksmith()!.Equipments!.Values.Where(item => CanAfford(item.BuyValue));
        if (Appraisal.BestFitting(Deck(), affordable) is { Gain: > 0.12f } fitting)
        {
            Do(Chore.BuyGear, Adventure.Buy(fitting.Item.EquipmentId));
            EquipLoot();
        }
    }

    /// <summary>Potions are kept for the dungeon that the hall asks for, and go to the front of the line first.</summary>
    private void Drink()
    {
        if (Adventure.GetAdventure().Dungeon.Level > HallLevel)
        {
            foreach (var ((slot, _), potion) in Deck().Zip(Tokens.GetTokenInventory().Potions ?? []))
            {
                Do(Chore.Drink, Adventure.UsePotion(slot, potion.PotionId));
            }
        }
    }
}
