/*
 * Walks through the popups that show a hero: recruiting, the deck, the hall, monsters and the
 * comparison before a replacement. The tests reach them by tapping as a player would or open them
 * directly, then check titles, texts, requests and which popup is left on top. MakeVeteran fills a
 * hero's record so that each part of a popup has something to show, and DismissBubble reads and
 * closes a help bubble.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Orvendel;
using Code.Services.Token;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Library.Renderers;
using Code.UI.Modals;
using Code.UI.Objects.Parts;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class HeroPopupTests
{
    private static HeroRecord? HeroIn(DeckSlot slot) => AdventureService.Instance.GetDeck().GetHero(slot);

    [Fact]
    public void AHeroIsRecruitedOnceAndDiscardedOnlyAfterConfirming()
    {
        using var player = Player.InCamp();
        // The baseline for the last assertion. The second slot is empty again by then, so any
        // further rig still on loan was kept by a popup.
        int rigs = DynamicPortraitPool.LentCount;
        player.Tap<DeckSlotButton>("second");
        player.Tap<HeroHeadButton>();
        player.Look("hero-recruit");
        // The second tap of the pair must not send another hire request.
        player.DoubleTap(player.WaitFor<HeroSelectDetailsPopup>().GetRecruitButton());
        player.WaitFor<BattleModal>();
        Assert.Single(player.Session.Wire.CallsTo("/hire/"));

        player.Tap<DeckSlotButton>("second");
        player.Look("hero-deck");
        player.Tap("Discard Hero");
        // Closes only the question. The hero's own popup comes back with the hero still in the
        // deck.
        player.Close();
        Assert.Equal(HeroIn(DeckSlot.Slot2)!.Name, player.WaitFor<DeckHeroPopup>().Title.Text);

        player.Tap("Discard Hero");
        // While the reply is held back, the popups must already be gone and the loading overlay
        // up.
        using (player.Session.Wire.Stall("/discard/"))
        {
            player.Host.Tap(player.View.FindButton("Discard"));
            Assert.True(player is { Popup: null, IsLoading: true });
        }

        player.WaitFor<BattleModal>();
        Assert.Null(HeroIn(DeckSlot.Slot2));
        Assert.Equal(rigs, DynamicPortraitPool.LentCount);
    }

    [Fact]
    public void AVeteransGearSkillAndPotionsCanAllBeInspected()
    {
        using var player = Player.InCamp();
        // The record is filled before the popup opens, so the popup is built from the finished
        // hero.
        var hero = MakeVeteran(player, HeroIn(DeckSlot.Slot1)!);
        player.Tap<DeckSlotButton>("first");
        player.Look("hero-veteran");

        // Potions get 1, 2, 3 and so on as their remaining duration, so the one at index 1 has 2
        // charges.
        player.Tap(player.View.FindAll<PotionButton>()[1]);
        player.Look("hero-potion-help");
        Assert.EndsWith("\n\n2 charges remaining", DismissBubble(player));

        // The off hand only mirrors the two-handed weapon, so there is nothing to remove or to choose.
        player.Tap(player.View.FindAll<EquipmentSlotButton>()[^1]);
        Assert.Equal("Legendary 2-Handed Weapon", player.WaitFor<EquipmentInfoPopup>().Title.Text);
        player.Look("item-info");
        player.Close();

        player.Tap<SkillSlotButton>();
        player.Look("hero-skill");
        Assert.Contains($"\n{hero.Skill!.Name} Buff Details:", player.WaitFor<SkillPopup>().Texts());
        player.Close();

        player.Tap("Show Stats");
        player.Look("hero-stats");
        player.Tap("Vitality");
        player.Look("hero-stats-help");
        Assert.Equal("Vitality increases Health rating.", DismissBubble(player));

        // Only the icon explains this rating. A tap on its name must bring up no bubble.
        var knockback = player.View.Find<Code.UI.Objects.Rating>("knockback");
        player.Host.ScrollIntoView(knockback);
        player.Host.TapAt(player.Host.PointOn(knockback.Find<NameLabel>()));
        Assert.Empty(player.Host.Root.FindAll<Popout>());
        player.Tap(knockback.Find<PictoIcon>());
        Assert.EndsWith("do not apply knockback.", DismissBubble(player));
    }

    /// <summary>
    /// With no gear, a tap on an equipment slot leaves the same popup on top. The skill slot still
    /// opens its popup, which then holds nothing but the heading.
    /// </summary>
    [Theory]
    [InlineData("Slime")]
    [InlineData("Minotaur")]
    public void AMonsterWithoutSkillOrGearCanBeInspected(string body)
    {
        using var player = Player.AtHome();
        var popup = player.Open(new HeroInfoPopup(new()
        {
            Name = body,
            Level = 3,
            Stats = new() { Vitality = 200 },
            Appearance = new() { BodyType = BodyType.Monster, Body = body },
        }));
        player.Look($"hero-{body.ToLowerInvariant()}");
        player.Tap<EquipmentSlotButton>();
        Assert.Same(popup, player.Popup);

        player.Tap<SkillSlotButton>();
        player.Look("hero-skill-none");
        Assert.Equal(["Skill Details"], player.WaitFor<SkillPopup>().Texts());
    }

    [Fact]
    public void AHallHerosPopupClosesWhenTheirSlotEmpties()
    {
        using var player = AtHomeWithTwoInTheHall();
        var popup = player.Open(new OrvendelDetailsPopup(OrvendelSlot.Slot1));
        player.Look("hero-hall");
        // Gear in the hall popup doesn't react: tapping it opens nothing.
        player.Tap(popup.Find<Code.UI.Objects.EquipmentSlot>("common").Parent!);
        Assert.Same(popup, player.Popup);

        // The discard goes through the service and not through the popup, so the popup has to
        // notice the change to the deck by itself.
        player.Host.Await(OrvendelService.Instance.DiscardHero(OrvendelSlot.Slot1));
        Assert.Null(player.Popup);
    }

    [Fact]
    public void OnlyReplaceConfirmsAComparisonAndItHasClosedByThen()
    {
        using var player = AtHomeWithTwoInTheHall();
        var hero = OrvendelService.Instance.GetDeck()!["Slot2"];
        // Holds the popup that was on screen each time Confirmed was raised. A null entry means
        // that the comparison had already closed, and an empty list means that nothing was
        // confirmed.
        List<PopupBase?> shownOnConfirming = [];

        Compare();
        player.Look("hero-compare");
        player.Tap(player.View.FindAll<ActionButton>(text: "Inspect")[1]);
        Assert.Equal(hero.Name, player.WaitFor<HeroInfoPopup>().Title.Text);
        // Brings the comparison back from under the hero's details, so that Cancel can be tapped
        // on it.
        player.Close();
        player.Tap("Cancel");
        Assert.Empty(shownOnConfirming);

        // Changes the same record that the next comparison shows, so the second picture has every
        // part filled.
        MakeVeteran(player, hero);
        Compare();
        player.Look("hero-compare-fullest");
        player.Tap("Replace");
        Assert.Equal([null], shownOnConfirming);

        // Opens a new comparison each time and subscribes to it, so each one that is confirmed
        // adds one entry.
        void Compare() => player.Open(new CompareDeckHeroPopup(hero, OrvendelSlot.Slot1)).Confirmed +=
            () => shownOnConfirming.Add(player.Popup);
    }

    /// <summary>
    /// Two recruits fall in a lost battle and are buried in the hall, which fills its first two
    /// slots.
    /// </summary>
    private static Player AtHomeWithTwoInTheHall() => Player.AtHome(account =>
    {
        account.Recruit(2);
        account.Lose();
        account.BuryFallen(inHall: true);
    });

    /// <summary>Fills every part of a hero's popup. Only the client's record changes.</summary>
    private static HeroRecord MakeVeteran(Player player, HeroRecord hero)
    {
        // Takes every third potion type, seven at most, so the potions come from across the list
        // and not just from its start.
        var potions = player.Host.Await(TokenService.Instance.RetrievePotionTypes()).Where((_, index) => index % 3 == 0).Take(7);
        hero.ActivePotions =
        [
            .. potions.Select((type, n) => new ActivePotion { PotionTypeId = type.PotionTypeId, RemainingDuration = n + 1 }),
        ];
        (hero.Name, hero.Level, hero.Rarity) = ("Wulfhammer Bloodmane", 48, Rarity.Legendary);
        (hero.Skill!.ModifierDuration, hero.Skill.Modifiers) = (4, new() { ArmorRating = -0.4f, MovementSpeedRating = -0.4f });
        // Replaces the whole set and leaves the off hand out, so that the slot can only mirror the
        // two-handed axe.
        hero.EquipmentSet = new() { ["MainHand"] = SampleGear.Greataxe, ["Helmet"] = SampleGear.Helm };
        foreach (var type in new[] { EquipmentType.Pauldrons, EquipmentType.Vest, EquipmentType.Gloves, EquipmentType.Boots })
        {
            // The set is keyed by the name of the equipment type, which also serves as the item's
            // name here.
            hero.EquipmentSet[$"{type}"] =
                SampleGear.Item($"{type}", type, "Armor.Dragonguard", Rarity.Rare, new() { Armor = 900 }, new());
        }

        return hero;
    }

    /// <summary>
    /// Needs a bubble on screen with exactly one text, and throws otherwise. The tap closes the
    /// bubble, so the next step starts without it.
    /// </summary>
    private static string DismissBubble(Player player)
    {
        var bubble = player.Host.Root.Find<Popout>();
        string text = bubble.Texts().Single();
        player.Tap(bubble);
        return text;
    }
}
