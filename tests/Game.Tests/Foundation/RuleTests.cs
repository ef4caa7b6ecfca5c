/*
 * Checks small rule helpers that need no game session: leagues, slots, equipment, delayed actions
 * and colours. They are called directly with chosen values, many at a boundary or outside the
 * enum. Several expected exceptions also name the parameter at fault, so renaming that parameter
 * breaks a test.
 */
using Code.Lib.Enums;
using Code.Util;
using static Code.Lib.Enums.EquipmentSlot;

namespace Code.Tests.Foundation;

public sealed class RuleTests
{
    /// <summary>
    /// A threshold has to be exceeded: 5000 is still Legend II and 5001 is Legend I, just as 400 is
    /// unranked and 401 is Iron III.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, "Legend I")]
    [InlineData(5001, "Legend I")]
    [InlineData(5000, "Legend II")]
    [InlineData(2500, "Gold II")]
    [InlineData(401, "Iron III")]
    [InlineData(400, "Unranked")]
    [InlineData(-5, "Unranked")]
    public void TrophiesGiveTheLeague(int trophies, string name) =>
        Assert.Equal(name, LeagueCalculator.GetLeague(trophies).Name());

    [Fact]
    public void ValuesOutsideAnEnumGetAFallbackText()
    {
        Assert.Equal(("Unranked", "I"), (((League)(-1)).Name(), ((League)25).GetDivision()));
        Assert.Equal(("", ""), (((EquipmentType)13).ToTypeName(), ((EquipmentType)13).ToSlotAbbr()));
        Assert.Equal("Invalid", TowerFactionExtensions.ToString((TowerFaction)9));
    }

    [Fact]
    public void SlotsFormARingAndParseByTheirExactName()
    {
        Assert.Equal((DeckSlot.Slot5, DeckSlot.Slot1), (DeckSlot.Slot1.GetLeftSlot(), DeckSlot.Slot5.GetRightSlot()));
        // This ring is longer: after `Slot5` come the storage slots, and the right of
        // `SlotStorage2` is `Slot1` again.
        Assert.Equal(OrvendelSlot.SlotStorage1, OrvendelSlot.Slot5.GetRightSlot());
        Assert.Equal(OrvendelSlot.Slot1, OrvendelSlotExtensions.ParseString("SlotStorage2").GetRightSlot());
        Assert.Throws<ArgumentOutOfRangeException>("slot", () => DeckSlot.Invalid.GetLeftSlot());
        // Wrong case, the `Invalid` member, a number and an empty text are all refused, so a
        // looser enum parse would not do.
        foreach (string text in (string[])["slot1", "Invalid", "1", ""])
        {
            Assert.Throws<ArgumentOutOfRangeException>("str", () => OrvendelSlotExtensions.ParseString(text));
        }
    }

    [Fact]
    public void HandsTakeWhatFitsThem()
    {
        // Each entry is one way to wear the item. The bow has a single way that takes both hands;
        // the one-handed weapon has two ways with one hand each.
        Assert.Equal([MainHand, OffHand], Assert.Single(EquipmentType.Bow.GetRelevantSlots()).Value);
        Assert.Equal([[MainHand], [OffHand]], EquipmentType.FencingWeapon1H.GetRelevantSlots().Values);
        // The numbers are the enum values in ascending order; 5 and 7 also appear for the off hand
        // below.
        Assert.Equal([5, 6, 7, 8, 9, 10, 11], EquipmentRules.GetTypesFromSlot(MainHand).Select(type => (int)type));
        Assert.Equal([5, 7, 12], EquipmentRules.GetTypesFromSlot(OffHand).Select(type => (int)type));
        Assert.Equal([EquipmentType.Helmet], EquipmentRules.GetTypesFromSlot(Helmet));
        Assert.Throws<ArgumentOutOfRangeException>("slot", () => Invalid.Fits(EquipmentType.Shield));
        Assert.Throws<ArgumentOutOfRangeException>("type", () => ((EquipmentType)13).GetFittingSlots());
    }

    [Fact]
    public void ADelayedActionRunsOnceItsTimeIsExceeded()
    {
        var controller = new DeltaDelayedActionController();
        var ran = new List<string>();
        int tick = 0;
        controller.Add(0.5f, () => ran.Add($"late {tick}"));
        controller.Add(0.2f, () => controller.Add(0, () => ran.Add($"nested {tick}")));
        // The texts read `tick` when they run. After tick 1, 0.25 exceeds 0.2 and the nested
        // action is added; it runs on tick 2. The other stands at exactly 0.5 on tick 2, which is
        // not enough, and runs on tick 3.
        for (tick = 1; tick <= 5; tick++)
        {
            controller.Tick(0.25f);
        }

        Assert.Equal(["nested 2", "late 3"], ran);
    }

    [Fact]
    public void AnAbsentColourIsWhiteAndABadOneIsNamed()
    {
        Assert.Equal(Color.White, ColorUtil.ParseColor(""));
        // The last pair of digits is the alpha value: hexadecimal 40 is 64.
        Assert.Equal(Color.FromBytes(255, 128, 0, 64), ColorUtil.ParseColor("#FF800040"));
        Assert.Equal("Can not parse color: \"#12\"", Assert.Throws<FormatException>(() => ColorUtil.ParseColor("#12")).Message);
    }
}
