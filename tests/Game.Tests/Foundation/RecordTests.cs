/*
 * Checks how game records are read from and written to JSON, and the sums and copies the records
 * make of themselves. `Replies` supplies the JSON for a hero or an item from the few members a
 * test cares about, and `JsonHelper` does the conversion. The later tests work on the resulting
 * objects or on ones built directly.
 */
using System.Text.Json;
using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Hero.Library;
using Code.Tests.Services;
using Code.Util;

namespace Code.Tests.Foundation;

public sealed class RecordTests
{
    /// <summary>
    /// The last row also shows that member names match whatever their case and that unknown members
    /// are skipped.
    /// </summary>
    [Theory]
    [InlineData("""{"Class":"Mage"}""")]
    [InlineData("""{"Class":4}""")]
    [InlineData("""{"class":"Mage","Unknown":[1]}""")]
    public void AnEnumIsReadByNameOrNumber(string json) =>
        Assert.Equal(AdventurerClass.Mage, JsonHelper.FromJson<Hero>(Replies.Hero(json)).Class);

    [Fact]
    public void AnEnumIsWrittenByNameOnlyWhereMarkedOrAsAKey()
    {
        string item = JsonHelper.ToJson(new Equipment { Class = AdventurerClass.Mage, EquipmentType = EquipmentType.Bow });
        // `Class` comes out as the number 4 and `EquipmentType` as a name, so the form depends on
        // the member. Nulls are written as well.
        Assert.StartsWith("""{"Appearance":null,"BuyValue":null,"Class":4,"EquipmentId":null,"EquipmentType":"Bow",""", item);

        var deck = JsonHelper.FromJson<Dictionary<DeckSlot, int>>("""{"Slot1":1,"2":2}""");
        // The key `2` was read as a number but is written back by name.
        Assert.Equal("""{"Slot1":1,"Slot2":2}""", JsonHelper.ToJson(deck));
    }

    /// <summary>
    /// Rows that start with a brace go through `Replies.Hero`; the empty text is parsed as it is.
    /// They cover trailing content, null for a value that cannot be null, an unknown name and a
    /// fraction.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{},"S":{}""")]
    [InlineData("{} {}")]
    [InlineData("""{"Level":null}""")]
    [InlineData("""{"Class":null}""")]
    [InlineData("""{"Class":"Bard"}""")]
    [InlineData("""{"Class":1.5}""")]
    public void AnythingButOneFittingValueIsAReadError(string json) =>
        Assert.ThrowsAny<JsonException>(() => JsonHelper.FromJson<Hero>(json.StartsWith('{') ? Replies.Hero(json) : json));

    [Fact]
    public void AHeroSumsItsItemsWithoutChangingItself()
    {
        string helmet = Replies.Item("""
            {"Stats":{"Strength":10},"Modifiers":{"DamageRating":0.75},
             "SellValue":[{"CurrencyId":2,"Amount":30},{"CurrencyId":1,"Amount":2}]}
            """);
        string boots = Replies.Item("""
            {"Stats":{"Power":10},"Modifiers":{"DamageRating":-0.25},"SellValue":[{"CurrencyId":2,"Amount":12}],
             "LegendaryEffect":{"Name":"Gale","PrefabAddress":"Effects/Gale","Trigger":"OnHit","Modifiers":{}}}
            """);
        var hero = JsonHelper.FromJson<Hero>(Replies.Hero($$"""
            {"Stats":{"Strength":20},"EquipmentSet":{"Helmet":{{helmet}},"Boots":{{boots}} } }
            """));

        // The items' modifiers are summed before use: 0.75 − 0.25 = 0.5, which lifts a damage
        // rating of 4 to 6.
        Assert.Equal(6, hero.GetCombinedRatings().DamageRating);
        Assert.Equal((30, 20), (hero.GetCombinedStats().Strength, hero.Stats.Strength));
        // The two amounts in currency 2 give 30 + 12 = 42, reported under currency 3. The 2 in
        // currency 1 is left out.
        Assert.Equal((3, 42), (hero.GetWorthInGlory().CurrencyId, hero.GetWorthInGlory().Amount));
        // The address arrives in JSON as `PrefabAddress` but is held in `TemplateAddress`.
        Assert.Equal("Effects/Gale", Assert.Single(hero.GetAllLegendaryEffects()).TemplateAddress);

        hero.EquipmentSet = null!;
        Assert.Equal(0, hero.GetWorthInGlory().Amount);
        // Even with no equipment the sum is a separate object, so a caller may change it without
        // touching the hero.
        Assert.NotSame(hero.Stats, hero.GetCombinedStats());
    }

    /// <summary>
    /// The vest puts its own type in place of `Armor`, while the helmet keeps the appearance
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Vest, "Sage.Basic.Vest.Knight")]
    [InlineData(EquipmentType.Helmet, "Sage.Basic.Armor.Knight")]
    public void OnlyThePiecesOfAnArmourHaveIconsOfTheirOwn(EquipmentType type, string icon) =>
        Assert.Equal(icon, new Equipment { EquipmentType = type, Appearance = "Sage.Basic.Armor.Knight" }.GetIconAppearanceId());

    [Fact]
    public void AClonedSkillSharesNothing()
    {
        var skill = new Skill { TargetingType = TargetingType.EnemyClosest, Modifiers = new() { DodgeRating = 1 } };
        var clone = skill.Clone();
        Assert.Equivalent(skill, clone, strict: true);
        // Equal content is not enough: with a shared `Modifiers`, a change to the clone would
        // reach the first skill.
        Assert.NotSame(skill.Modifiers, clone.Modifiers);
    }

    [Theory]
    [InlineData("""{"Currency":[],"Trophy":[20,10]}""", false)]
    [InlineData("""{"Potion":[{"PotionId":1,"Amount":1}]}""", true)]
    public void PotionsAreLootAndTrophiesAreNot(string json, bool any) =>
        Assert.Equal(any, JsonHelper.FromJson<Rewards>(json).HasAnyReward());
}
