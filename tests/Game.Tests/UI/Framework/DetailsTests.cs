/*
 * Checks the text that detail panels show for stats, gear, tickets, potions and skills. Most tests
 * build a panel directly, without putting it on the screen, and flatten it with Read or Rows into
 * plain strings, so one comparison covers wording, number format, order and the colour classes of
 * a difference. Sample gear comes from SampleGear, and Holding builds heroes with given items in
 * hand.
 */
using Code.Lib.Enums;
using Code.Services.Token;
using Code.UI.Components.Panels;
using Code.UI.Objects;
using static Code.Tests.UI.SampleGear;
using EquipmentSlot = Code.Lib.Enums.EquipmentSlot;

namespace Code.Tests.UI;

public sealed class DetailsTests
{
    /// <summary>
    /// The second number is the value compared with, and the bracket holds the difference without
    /// its sign: armor 10 against 12 reads "(2)" and is negative. The class appears twice, once for
    /// the difference and once for its arrow. A gap of 0.005 in armor is too small to show, while
    /// 0.0001 in dodge still reads 0.01%. Types outside the known range read "Unknown".
    /// </summary>
    [Fact]
    public void RowsFormatTheirValuesAndDifferences()
    {
        using var player = Player.AtHome();
        (ValueRow Row, string Reads)[] cases =
        [
            (new Stat(Stat.Type.Power, 12.6f), "Weapon Damage 13"),
            (new Stat(Stat.Type.Range, 2.5f), "Range 2.50"),
            (new Stat(Stat.Type.Armor, 10, 12), "Armor 10 (2) negative negative"),
            (new Stat(Stat.Type.Armor, 1212, 10), "Armor 1,212 (1,202) positive positive"),
            (new Stat(Stat.Type.Armor, 10, 10.005f), "Armor 10"),
            (new Stat((Stat.Type)7, 1), "Unknown 1"),
            (new Modifier(Modifier.Type.HitPoints, -0.05f), "Health -5.00%"),
            (new Modifier(Modifier.Type.Dodge, 0.1f, 0.1001f), "Dodge 10.00% (0.01%) negative negative"),
            (new Rating(Rating.Type.EnergyRecovery, 0), "Skill Recharge Rating 0.00"),
            (new Rating((Rating.Type)13, 0), "Unknown 0.00"),
        ];

        Assert.All(cases, next => Assert.Equal(next.Reads, Read(next.Row)));
    }

    [Fact]
    public void ListsPickAndOrderTheirRows()
    {
        using var player = Player.AtHome();
        var modifiers = new Lib.Modifiers { AccuracyRating = -0.5f, MagicResistanceRating = 1 };
        Assert.Equal(["Accuracy -50.00%", "Skill Resistance 100.00%"], Rows(new Modifiers(modifiers)));
        // Comparing a set with itself yields no differences, but the mere presence of a second set
        // turns the order of these two rows around.
        Assert.Equal(["Skill Resistance 100.00%", "Accuracy -50.00%"], Rows(new Modifiers(modifiers, modifiers)));
        // Vitality is negative and is left out, as are the stats left at zero. Armor leads
        // although Strength is set first.
        Assert.Equal(["Armor 2", "Strength 1"], Rows(new Stats(new() { Strength = 1, Armor = 2, Vitality = -3 })));

        var ratings = new Lib.Ratings(new() { Strength = 1000, Dexterity = 300, Intelligence = 70, Vitality = 90, Armor = 50 });
        // Names may have several words, so only the last word of each row is parsed as its value.
        // The numbers depend on row order as well as on the formulas.
        Assert.Equal(
            [267.5f, 40, 90, 125, 60, 100, 30, 64, 9, 200, 37, 80, 7],
            Rows(new Ratings(ratings)).Select(row => float.Parse(row.Split(' ')[^1])));
    }

    [Fact]
    public void AnItemIsComparedWithTheSumOfWhatItReplaces()
    {
        using var player = Player.AtHome();
        // The two-handed axe replaces both sword and shield, so its 128,400 damage is set against
        // their 9,000 together, giving 119,400. Armor is listed even at 0 because the shield's
        // 4,200 would be lost. Strength shows no bracket, as the sum matches.
        Assert.Equal(
            [
                "Range 2.25 (0.25) positive positive",
                "Weapon Damage 128,400 (119,400) positive positive",
                "Armor 0 (4,200) negative negative",
                "Strength 500",
            ],
            Rows(new EquipmentDetailsPanel(Greataxe, [Sword, Aegis])).Take(4));
        Assert.Equal("Range 7.50 (4.00) positive positive", Rows(new EquipmentDetailsPanel(Longbow, [ShortBow]))[0]);
        // An empty list still compares, against nothing: the full 950 damage counts as gain, but
        // range gets no difference. Leaving the list out, as for the helm, asks for no comparison.
        Assert.Equal(["Range 3.50", "Weapon Damage 950 (950) positive positive"], Rows(new EquipmentDetailsPanel(ShortBow, [])));
        Assert.StartsWith("Armor", Rows(new EquipmentDetailsPanel(Helm))[0]);
    }

    [Fact]
    public void EachPlaceForAnItemListsWhatWouldComeOff()
    {
        using var player = Player.AtHome();
        var (sword, shield, bow) = (Sword, Aegis, ShortBow);
        // Group is the position of the slot group in the panel, and Buttons the number of slots
        // drawn in it. A bow fills both hands, so it comes off whichever hand the new item takes;
        // an axe that needs both hands removes sword and shield; a sword in the second group
        // removes only the shield.
        var (archer, guard, bare) = (Holding(bow), Holding(sword, shield), Holding());
        (HeroRecord Hero, EquipmentRecord Item, int Group, EquipmentSlot Slot, int Buttons, EquipmentRecord[] Replaced)[] cases =
        [
            (archer, Sword, 0, EquipmentSlot.MainHand, 2, [bow]),
            (archer, Sword, 1, EquipmentSlot.OffHand, 2, [bow]),
            (archer, Aegis, 0, EquipmentSlot.OffHand, 2, [bow]),
            (archer, Helm, 0, EquipmentSlot.Helmet, 1, []),
            (guard, Greataxe, 0, EquipmentSlot.MainHand, 2, [sword, shield]),
            (guard, Sword, 0, EquipmentSlot.MainHand, 1, [sword]),
            (guard, Sword, 1, EquipmentSlot.OffHand, 1, [shield]),
            (bare, Aegis, 0, EquipmentSlot.OffHand, 1, []),
        ];

        Assert.All(cases, next =>
        {
            var panel = new EquipmentComparisonPanel(next.Hero, next.Item);
            var group = (Button)panel.Descendants().Single(part => part.HasClass("slots")).Children[next.Group];
            // Starting from null keeps a click that raises no event apart from one that reports an
            // empty list, which two of the cases expect.
            IReadOnlyList<EquipmentRecord>? replaced = null;
            panel.SlotClicked += items => replaced = items;
            group.Submit();
            Assert.Equal((next.Slot, next.Buttons), (panel.GetSelectedSlot(), group.Children.Count));
            Assert.Equal(next.Replaced, replaced);
        });

        // The hero is changed in place, so this has to follow the cases above that need a warrior.
        bare.Class = AdventurerClass.Mage;
        Assert.Equal(
            "This hero can not equip this item due to its class requirement.", Read(new EquipmentComparisonPanel(bare, sword)));
    }

    [Fact]
    public void TicketsAndPotionsAreDescribedEvenIfTheCatalogueLacksThem()
    {
        using var player = Player.AtHome();
        Assert.Equal(
            "Common Hero Ticket This hero ticket grants the player a level 1 hero when used.",
            Read(new HeroTokenDetailsPanel(new() { TokenTypeId = -1, Level = 1 })));
        // Trim allows for a label with empty text, which would leave a stray space in the joined
        // result.
        Assert.Equal("Common Potion", Read(new PotionDetailsPanel(new() { PotionId = -1 })).Trim());

        var type = player.Host.Await(TokenService.Instance.RetrieveHeroTokenTypes())
            .First(type => type is { Rarity: Rarity.Rare, AdventurerClass: AdventurerClass.Mage });
        // The new name has to be set on the very instance the panel finds by its id, before the
        // panel is built.
        type.Name = "Knight";
        Assert.Equal(
            "Rare Knight Hero Ticket This hero ticket grants the player a level 3 Knight Mage hero when used.",
            Read(new HeroTokenDetailsPanel(new() { TokenTypeId = type.TokenTypeId, Level = 3 })));
    }

    /// <summary>
    /// Ids 3 and -1 have wording of their own, which ignores the 40 damage. The others are
    /// described by their numbers, where a buff duration wins over damage and damage over healing:
    /// all cases heal 12.5, but only the one without damage or buff says so.
    /// </summary>
    [Theory]
    [InlineData(3, 40, 0, "The caster bursts out an ancient powerful song, healing friendly heroes in the targeted area. "
        + "Heals for 12.5 health.")]
    [InlineData(-1, 0, 0, "A stacking Sudden Death debuff is triggered every 60 seconds if a battle is not finished.\n")]
    [InlineData(0, 40, 0, "Deals 40.00 damage to EnemyClosest target every 5.00 seconds.\nRange: 3.\nArea Of Effect Range: 1.5.")]
    [InlineData(0, 40, 2, "Casts a buff to EnemyClosest target every 5 seconds.\nRange: 3.\nArea Of Effect Range: 1.5.")]
    [InlineData(24, 0, 0, "Heals EnemyClosest target by 12.50 Hit Points every 5.00 seconds.\n"
        + "Range: 3.\nArea Of Effect Range: 1.5.")]
    public void ASkillIsDescribedByItsClassOrElseByItsNumbers(int id, float damage, float buffSeconds, string text) =>
        Assert.Equal(text, SkillPanel.GetSkillDescription(new()
        {
            SkillClassId = id,
            ImmediateDamage = damage,
            ImmediateHeal = 12.5f,
            ModifierDuration = buffSeconds,
            TargetingType = TargetingType.EnemyClosest,
            Cooldown = 5,
            SkillRange = 3,
            AoeRange = 1.5f,
        }));

    /// <summary>
    /// Items go to the hands by position, and Zip stops at the shorter side: one item fills only
    /// the main hand, and none gives an empty set.
    /// </summary>
    private static HeroRecord Holding(params EquipmentRecord[] items) => new()
    {
        Class = AdventurerClass.Warrior,
        EquipmentSet = items.Zip(["MainHand", "OffHand"]).ToDictionary(held => held.Second, held => held.First),
    };

    private static List<string> Rows(Element list) => [.. list.Descendants().OfType<ValueRow>().Select(Read)];

    /// <summary>The texts, then the colours of the difference and of its arrow.</summary>
    private static string Read(Element view) => string.Join(' ', [
        .. view.Descendants().OfType<Label>().Select(label => label.Text),
        .. view.Descendants().SelectMany(part => part.Classes).Where(name => name is "positive" or "negative"),
    ]);
}
