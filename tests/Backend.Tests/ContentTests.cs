/*
 * Checks the backend's content tables against the enums, ranges and sizes expected of them. Three
 * tests read the tables directly. The last rolls heroes and items in bulk and compares the
 * sprites, monsters and effects that come up with those in the catalog, so content added to one
 * must be added to the other.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Generators;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Tests;

public sealed class ContentTests
{
    [Fact]
    public void TheTablesCoverAllThatTheClientCanShow()
    {
        var (skills, gear) = (HeroClasses.All.SelectMany(plan => plan.Skills), HeroClasses.All.SelectMany(plan => plan.AllGear));

        // Sorted but not made distinct, so a missing id fails and so does one used twice. Gear
        // alone is made distinct, as several kinds may share a type.
        Assert.Equal(Enumerable.Range(1, 23), skills.Select(skill => skill.SkillClassId).Order());
        Assert.Equal(Enum.GetValues<EquipmentType>(), gear.Select(kind => kind.Type).Distinct().Order());
        Assert.Equal(Enum.GetValues<Trigger>(), LegendaryEffects.All.Select(effect => effect.Trigger).Order());
        Assert.Equal(Enum.GetValues<PotionEffect>(), Potions.All.Select(potion => potion.PotionEffect).Order());
        Assert.Equal(Enumerable.Range(1, 15), Dungeons.All.Select(dungeon => (int)dungeon.Battleground).Order());
        Assert.Equal(Enumerable.Range(1, 8), Towers.All.Select(tower => (int)tower.Faction).Order());
    }

    [Fact]
    public void NoSkillDrawsAHeroCloserThanItsWeaponNeeds()
    {
        // The least skill range for a weapon. A class is held to the longest of its arms: with a
        // LongBow and a Bow, each of its skills must reach 7.5.
        static float Reach(GearKind arms) => arms.Type switch
        {
            EquipmentType.LongBow => 7.5f,
            EquipmentType.MageStaff => 5.5f,
            EquipmentType.Bow => 3.5f,
            _ => 2.5f,
        };

        Assert.All(HeroClasses.All, plan =>
            Assert.All(plan.Skills, skill => Assert.True(skill.SkillRange >= plan.Arms.Max(Reach))));
    }

    [Fact]
    public void ThereIsAPackOfEveryPictureSize()
    {
        var rewards = ShopGoods.Packs.Select(pack => pack.Reward).Concat(ShopGoods.GemPacks.Select(gems => gems.Pack.Reward));
        // A pack's size is the number of thresholds that its amount reaches: 1249 gems give 0,
        // 1250 give 1 and 17500 give 4.
        IEnumerable<int> Sizes(CurrencyId id, params int[] thresholds) =>
            rewards.Where(reward => reward.CurrencyId == id).Select(reward => thresholds.Count(least => reward.Amount >= least));

        // The order counts, so each currency needs five packs, one of each size, listed from small
        // to large.
        Assert.Equal([0, 1, 2, 3, 4], Sizes(CurrencyId.Gems, 1250, 2750, 7000, 17500));
        Assert.Equal([0, 1, 2, 3, 4], Sizes(CurrencyId.Gold, 100, 1000, 5000, 10000));
        Assert.Equal([0, 1, 2, 3, 4], Sizes(CurrencyId.Moonstone, 60, 500, 2250, 4250));
    }

    [Fact]
    public void TheCatalogListsExactlyWhatTheGeneratorsRoll()
    {
        var dice = new Dice(1);
        // The rolls must be many enough for each listed id to come up, or the comparisons below
        // fail although the catalog is right.
        Hero[] heroes =
        [
            .. Enumerable.Range(0, 1000).SelectMany(depth => dice.RollEnemies(new Stage(depth), hallLevel: 0)),
            .. Towers.All.SelectMany(tower => dice.RollEnemies(tower, floor: 10)),
            .. Rival.Near(trophies: 2000, count: 50).SelectMany(rival => rival.Deck().Values),
        ];
        var items = dice.RollLoot(5000, [.. HeroClasses.All.Select(plan => plan.Id)], level: _ => 1, odds: [1, 1, 1, 1, 1])
            .Concat(heroes.SelectMany(hero => hero.EquipmentSet.Values))
            .ToList();
        // Body is a sprite id for a human but a monster id for a monster, so the two are checked
        // apart.
        var looks = heroes.Select(hero => hero.Appearance).ToLookup(look => look.BodyType);
        var sprites = looks[BodyType.Human]
            .SelectMany(look =>
                new[] { look.Body, look.Head, look.Hair, look.Ears, look.Eyebrows, look.Eyes, look.Mouth, look.Beard })
            .Concat(items.Select(item => item.Appearance));

        Assert.Equal(ContentCatalog.SpriteIds.ToHashSet(), sprites.Where(id => id != "").ToHashSet());
        Assert.Equal(ContentCatalog.MonsterIds.ToHashSet(), looks[BodyType.Monster].Select(look => look.Body).ToHashSet());
        Assert.Equal(ContentCatalog.EffectIds.ToHashSet(),
            items.Select(item => item.LegendaryEffect?.PrefabAddress).OfType<string>().ToHashSet());
    }
}
