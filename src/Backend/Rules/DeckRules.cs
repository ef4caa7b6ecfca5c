/*
 * Carries out the player's moves on the deck, inventory, blacksmith and purgatory of the current
 * run, along with the wallet and tickets they touch. The actions change the player's state in
 * place and answer with the parts they touched. Several take an item or ticket before a later step
 * can refuse, and so depend on the rollback that follows a Refusal to put it back. TownRules
 * supplies recruits, and Loadout decides where gear goes.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Generators;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Rules;

/// <summary>What the player does between battles: with the deck, its gear, the blacksmith and the fallen.</summary>
internal sealed class DeckRules(Player player, TownRules town)
{
    private readonly RunState _run = player.Run;

    /// <summary>
    /// Wraps the run's own deck, so a view shows changes made after it was created.
    /// </summary>
    public Deck View() => new(_run.Deck);

    public HireResponse Hire(DeckSlot slot, AdventurerClass heroClass, string heroId)
    {
        _run.Deck.Place(slot, town.TakeRecruit(heroClass, heroId));
        return new HireResponse(View(), town.Barracks(heroClass));
    }

    public UseTokenResponse UseTicket(DeckSlot slot, string ticketId)
    {
        var ticket = player.Tokens.TakeTicket(ticketId);
        var type = TicketTypes.Of(ticket);
        // A ticket without a class draws one from the keys of the town's barracks. If Warrior is
        // the only key, the recruit is a Warrior.
        var heroClass = type.AdventurerClass is AdventurerClass.None
            ? player.Dice.Pick([.. player.Town.Barracks.Keys])
            : type.AdventurerClass;
        _run.Deck.Place(slot, player.Dice.RollRecruit(HeroClasses.Of(heroClass), type.Rarity, Grade.Of(ticket.Level)));
        return new UseTokenResponse(View(), player.Tokens);
    }

    public EquipResponse Discard(DeckSlot slot)
    {
        // The hero is gone for good, but what it wore goes back to the inventory.
        _run.Inventory.AddRange(_run.Deck.Take(slot).EquipmentSet.Values);
        return new EquipResponse(View(), _run.Inventory);
    }

    public Deck Swap(DeckSlot slot, DeckSlot target)
    {
        _run.Deck.Swap(slot, target);
        return View();
    }

    public EquipResponse Equip(DeckSlot slot, EquipmentSlot place, string itemId)
    {
        var hero = _run.Deck.Find(slot);
        var item = _run.Inventory.Take(itemId);
        Refusal.Unless(item.Class == hero.Class, "WrongClass");
        Refusal.Unless(Loadout.SlotsFor(item.EquipmentType).Contains(place), "WrongSlot");

        // Must run before the item is put on, or the piece already in that place would be
        // overwritten and lost. A LongBow for a hero with a sword and a shield sends both to the
        // inventory. InTheWay returns an array, so taking gear off does not disturb the loop over
        // it.
        _run.Inventory.AddRange(Loadout.InTheWay(hero, place, item.EquipmentType).Select(worn => hero.EquipmentSet.Take(worn)));
        hero.EquipmentSet[place] = item;
        return new EquipResponse(View(), _run.Inventory);
    }

    public EquipResponse Unequip(DeckSlot slot, EquipmentSlot place)
    {
        _run.Inventory.AddRange(_run.Deck.Find(slot).EquipmentSet.Take(place));
        return new EquipResponse(View(), _run.Inventory);
    }

    /// <summary>A second potion of a type lasts longer; it is no stronger.</summary>
    public UseTokenResponse UsePotion(DeckSlot slot, int potionId)
    {
        var active = _run.Deck.Find(slot).ActivePotions;
        player.Tokens.TakePotion(potionId);

        // The old entry is replaced, which keeps one entry per potion type. With 2 charges left
        // and a potion that gives 3, the new entry has 5; without an old entry it has 3.
        var chargesLeft = active.Find(potion => potion.PotionTypeId == potionId)?.RemainingDuration ?? 0;
        active.RemoveAll(potion => potion.PotionTypeId == potionId);
        active.Add(new ActivePotion(potionId, chargesLeft + Potions.Of(potionId).Duration));
        return new UseTokenResponse(View(), player.Tokens);
    }

    public BuyResponse Buy(string itemId)
    {
        var item = _run.Blacksmith.Take(itemId);
        player.Wallet.Pay(item.BuyValue);
        _run.Inventory.AddRange(item);
        return new BuyResponse(Success: true, _run.Inventory, player.Wallet, _run.Blacksmith);
    }

    public SellResponse Sell(string itemId)
    {
        player.Wallet.Earn(_run.Inventory.Take(itemId).SellValue);
        return new SellResponse(Success: true, _run.Inventory, player.Wallet);
    }

    /// <summary>A fallen hero is worth as much glory as its gear would fetch in gold.</summary>
    public PurgatoryResponse ConvertToGlory(string heroId)
    {
        var gear = _run.Purgatory.Take(heroId, "UnknownHero").EquipmentSet.Values;
        // Amounts carry over one to one, whatever currency they were in: items that sell for 30
        // and 12 bring 42 glory. A hero without gear brings nothing and still leaves purgatory.
        player.Wallet.Earn(gear.SelectMany(item => item.SellValue).Select(gold => Currency.Glory(gold.Amount)));
        return new PurgatoryResponse(_run.Purgatory, player.Wallet);
    }

    public SendToOrvendelResponse SendToOrvendel(string heroId, OrvendelSlot slot)
    {
        // The hero moves with its gear on; nothing goes back to the inventory.
        player.Orvendel.Deck.Place(slot, _run.Purgatory.Take(heroId, "UnknownHero"));
        return new SendToOrvendelResponse(_run.Purgatory, player.Orvendel.Deck);
    }
}
