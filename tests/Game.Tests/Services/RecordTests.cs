/*
 * Checks the arithmetic and ordering that the data records do themselves, with no game session or
 * backend: ticket prices by level, potion effects, deck power and the order of the battle log.
 * Records are built directly or read from JSON through JsonHelper, with Replies.Hero filling in
 * the parts of a hero that a test does not care about.
 */
using Code.Services.Adventure.Library;
using Code.Services.Economy.Library;
using Code.Services.Orvendel.Library;
using Code.Services.Token.Library;
using Code.Util;

namespace Code.Tests.Services;

using Code.Lib;
using Code.Lib.Enums;

public sealed class RecordTests
{
    /// <summary>
    /// Upgrade costs grow by powers and sell values by steps. At 1.5 and level 2 a base of 100
    /// costs 100 * 1.5 * 1.5 = 225 and sells for 100 * (1 + 2 * 1.5) = 400. At 0.5 and level 3 the
    /// cost of 12.5 rounds up to 13.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, 100, 100)]
    [InlineData(1.5f, 2, 225, 400)]
    [InlineData(0.5f, 3, 13, 250)]
    [InlineData(1.1f, 1, 110, 210)] // 111 and 211 in double precision
    public void TicketPricesRoundUpInSinglePrecision(float multiplier, int level, int upgrade, int sell)
    {
        var type = new HeroTokenType
        {
            UpgradeCost = [new Currency { CurrencyId = 4, Amount = 100 }],
            SellValue = [new Currency { CurrencyId = 3, Amount = 100 }],
        };

        (type.UpgradeCostMultiplier, type.ValueLevelMultiplier) = (multiplier, 0);
        Assert.Equivalent(new[] { new { CurrencyId = 4, Amount = upgrade } }, type.GetUpgradeCostForLevel(level));
        (type.UpgradeCostMultiplier, type.ValueLevelMultiplier) = (0, multiplier);
        // The other multiplier is 0 in both checks, so a method that used the wrong one would miss
        // the expected amount.
        Assert.Equivalent(new[] { new { CurrencyId = 3, Amount = sell } }, type.GetSellValueForLevel(level));
    }

    [Fact]
    public void EachPotionEffectChangesExactlyItsOwnField()
    {
        // The position in the array is the effect's number; an empty name means that no field may
        // change.
        string[] fieldByEffect =
        [
            "", "Strength", "Dexterity", "Intelligence", "Vitality", "Armor", "Power", "AttackSpeedRating", "ArmorRating",
            "AccuracyRating", "DamageRating", "DodgeRating", "CriticalChanceRating", "CriticalDamageRating", "HitPointRating",
            "EnergyRecoveryRating", "KnockbackRating", "MovementSpeedRating", "SkillEffectRating", "MagicResistanceRating", "",
        ];
        // Lists the fields that moved away from their starting value. One raised by exactly 0.5
        // gives its name, any other change gives name and value, which cannot match the table.
        static IEnumerable<string> Raised(object record, float from) => JsonHelper
            .FromJson<Dictionary<string, float>>(JsonHelper.ToJson(record))
            .Where(field => field.Value != from)
            .Select(field => field.Value == from + 0.5f ? field.Key : $"{field}");

        Assert.All(fieldByEffect, (field, effect) =>
        {
            var potion = new PotionType { PotionEffect = (PotionEffect)effect, Effect = 0.5f };
            var stats = new Stats { Strength = 1, Dexterity = 1, Intelligence = 1, Vitality = 1, Armor = 1, Power = 1 };

            Assert.Same(stats, potion.ModifyStats(stats));
            // Names are joined without a separator, so an effect that touched two fields would
            // also fail.
            Assert.Equal(field, string.Concat(Raised(stats, from: 1).Concat(Raised(potion.GetModifiers(), from: 0))));
        });
    }

    [Fact]
    public void ADeckAddsUpThePowerOfTheHeroesItHas()
    {
        string first = Replies.Hero("""{"Stats":{"Strength":40}}"""), fourth = Replies.Hero("""{"Stats":{"Vitality":90}}""");
        // Slot2 is null and Slot3 is absent; both must be skipped in the sum.
        var deck = JsonHelper.FromJson<Deck>($$"""{"Slots":{"Slot1":{{first}},"Slot2":null,"Slot4":{{fourth}} } }""");
        float PowerOf(string slot) => deck.Slots![slot]!.GetCombinedRatings().TotalPower();

        Assert.Equal(PowerOf("Slot1") + PowerOf("Slot4"), deck.GetTotalPower());
        Assert.False(deck.IsEmpty());
        Assert.All([new Deck(), new Deck { Slots = [] }], empty => Assert.True(empty.IsEmpty() && empty.GetTotalPower() == 0));
    }

    [Fact]
    public void TheBattleLogSortsNewestFirstAndTiesAreEqual()
    {
        List<BattleLogItem> log = [.. new[] { 5, 9, 7, 9 }.Select(time => new BattleLogItem { BattleTime = time })];

        log.Sort();

        Assert.Equal([9, 9, 7, 5], log.Select(duel => duel.BattleTime));
        // The two nines must compare as 0, as a consistent sort order requires.
        Assert.Equal(0, log[0].CompareTo(log[1]));
    }
}
