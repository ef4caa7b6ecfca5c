/*
 * Extends Dice with rolls for equipment, hero tickets and potions. RollLoot picks an owner class,
 * a kind and a level, and leaves the rest to RollItem, which hero outfitting also calls directly.
 * RollItem combines a varied grade, a look from RollTier and modifiers from RollAffixes into one
 * piece. Tables are indexed by the number behind Rarity, so reordering that enum would change
 * strengths, prices and affix counts alike.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Generators;

/// <summary>Rolls equipment, tickets and potions.</summary>
internal static class ItemGenerator
{
    /// <summary>
    /// How many affixes RollAffixes draws, indexed by rarity.
    /// </summary>
    private static readonly int[] AffixesByRarity = [0, 1, 1, 2, 2];

    extension(Dice dice)
    {
        public Rarity RollRarity(int[] odds) => (Rarity)dice.Weighted(odds);

        // Changes the might only. A spread of 0.1 would multiply it by 0.9 to 1.1.
        public Grade Vary(Grade grade) => grade * dice.Between(1 - Tuning.StatSpread, 1 + Tuning.StatSpread);

        /// <summary>Items of any kind, each for one of the given classes, at the level given for its class.</summary>
        public List<Equipment> RollLoot(
            int count, IReadOnlyList<AdventurerClass> classes, Func<AdventurerClass, int> level, int[] odds) =>
        [
            .. Enumerable.Range(0, count).Select(_ =>
            {
                // A class that is listed twice is twice as likely to be picked, so a deck with two
                // heroes of one class gets more loot for it.
                var owner = HeroClasses.Of(dice.Pick(classes));
                var kind = dice.Pick(dice.Chance(Tuning.ArmsChance) ? owner.Arms : owner.Armour);
                var grade = Grade.Of(level(owner.Id));
                return dice.RollItem(owner, kind, dice.RollRarity(odds), grade, dice.Chance(Tuning.ExceptionalChance));
            }),
        ];

        public Equipment RollItem(HeroClass owner, GearKind kind, Rarity rarity, Grade grade, bool isExceptional = false)
        {
            grade = dice.Vary(grade) * Tuning.ItemMightByRarity[(int)rarity] * (isExceptional ? Tuning.ExceptionalMight : 1);
            // A kind with fewer looks than tiers falls back to its last one: tier 2 with two looks
            // takes index 1.
            var look = kind.Looks[Math.Min(dice.RollTier(rarity), kind.Looks.Length - 1)];
            var (modifiers, suffix) = dice.RollAffixes(rarity);
            // Priced by level, rarity and the exceptional bonus, not by the varied might, so a
            // weak and a strong roll of the same item cost the same. The cast drops any fraction.
            var value = (int)(Tuning.ItemValueByRarity[(int)rarity] * Tuning.Wealth(grade.Level) * (isExceptional ? 1.5f : 1));

            return new Equipment(
                dice.NewId(),
                suffix is null ? look.Name : $"{look.Name} of {suffix}",
                look.Sprite,
                kind.Type,
                owner.Id,
                grade.Level,
                rarity,
                isExceptional,
                grade.Scale(kind.Stats + owner.Affinity),
                modifiers,
                rarity == Rarity.Legendary ? grade.Scale(dice.Pick(LegendaryEffects.All)) : null,
                BuyValue: [Currency.Gold(value * Tuning.BlacksmithMarkup)],
                SellValue: [Currency.Gold(value)]);
        }

        /// <summary>A ticket for one of the given classes, or for whichever the luck of the day brings.</summary>
        public HeroToken RollTicket(IEnumerable<AdventurerClass> classes, Rarity rarity, int level) =>
            new(dice.NewId(), TicketTypes.IdOf(dice.Pick([AdventurerClass.None, .. classes]), rarity), level);

        public PotionStack RollPotion()
        {
            var rarity = dice.RollRarity(Tuning.LootOdds);
            // The rarity is drawn first, so the odds hold however many potions share it. Each
            // rarity that the odds can yield needs at least one potion to pick from.
            return new PotionStack(dice.Pick(Array.FindAll(Potions.All, potion => potion.Rarity == rarity)).PotionTypeId, 1);
        }

        private int RollTier(Rarity rarity) => rarity switch
        {
            Rarity.Legendary => 2,
            Rarity.Epic => dice.Chance(0.3f) ? 2 : 1,
            Rarity.Rare => 1,
            _ => 0,
        };

        private (Modifiers Modifiers, string? Suffix) RollAffixes(Rarity rarity)
        {
            (Modifiers Modifiers, string? Suffix) rolled = default;
            // A copy, because picked affixes are removed from it so that none comes twice, and the
            // shared list has to stay whole.
            var affixes = Gear.Affixes.ToList();
            for (var i = 0; i < AffixesByRarity[(int)rarity]; i++)
            {
                var affix = dice.Pick(affixes);
                affixes.Remove(affix);
                // Grows with rarity: rarity 1 keeps the base size (2 / 2) and rarity 3 doubles it
                // (4 / 2), before the spread of a fifth either way.
                var size = MathF.Round(affix.Size * (1 + (int)rarity) / 2 * dice.Between(0.8f, 1.2f), 2);
                // Modifiers build up over the rounds but the suffix is replaced, so an item with
                // two affixes is named after the second. With none it stays null, and RollItem
                // uses the bare look name.
                rolled = (affix.Apply(rolled.Modifiers, size), affix.Suffix);
            }

            return rolled;
        }
    }
}
