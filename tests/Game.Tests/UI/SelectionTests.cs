/*
 * Drives the screens where a hero, ticket or item is picked for a deck slot, and checks both what
 * is offered and what ends up in the deck. Most tests start a Player in camp, tap a
 * DeckSlotButton, act in the popup that opens and then read the outcome from the service
 * singletons, with Party as the shortcut to the deck's slots. Those services hold the state that
 * the tests share with the game, so a Player must exist before they are read. The last test skips
 * the popups and feeds a SelectFromDeckPanel from a deck that it has edited by hand.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Token;
using Code.Services.Town;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class SelectionTests
{
    /// <summary>
    /// Looks the deck up again on each use, so a test sees the slots as they are after a tap. Keys
    /// have the form "Slot4".
    /// </summary>
    private static Dictionary<string, HeroRecord> Party => AdventureService.Instance.GetDeck().Slots!;

    [Fact]
    public void RecruitingFillsTheTappedSlotAndClosesTheChoice()
    {
        using var player = Player.InCamp();
        string power = player.View.Find<Label>("teamPowerLabel").Text;
        // The expected recruit is the first key of the barracks, so the test relies on the popup
        // offering heroes in that same order.
        string recruit = TownService.Instance.GetBarracks(AdventurerClass.Warrior)!.Heroes!.Keys.First();
        player.Tap<DeckSlotButton>("fourth");
        var choice = player.WaitFor<SelectHeroPopup>();

        player.Tap<ActionButton>("mage");
        player.Look("select-hero-empty");
        Assert.Contains("No heroes available", choice.Texts());
        Assert.Contains("No hero tickets available", choice.Texts());

        player.Tap<ActionButton>("warrior");
        player.Tap(choice.GetFirstAvailableHeroOfClass(AdventurerClass.Warrior)!);
        player.Tap(player.WaitFor<HeroSelectDetailsPopup>().GetRecruitButton());
        player.WaitFor<BattleModal>();
        Assert.Equal(recruit, Party["Slot4"].HeroId);
        Assert.NotEqual(power, player.View.Find<Label>("teamPowerLabel").Text);
    }

    [Fact]
    public void AChoiceWhoseSlotHasJustBeenFilledOffersNobodyElse()
    {
        using var player = Player.InCamp();
        player.Tap<DeckSlotButton>("second");
        var choice = player.WaitFor<SelectHeroPopup>();
        // The position of the second head is taken now, because the tap on it comes later, when
        // the first hero's details have been shown in between.
        var rival = player.Host.PointOn(choice.FindAll<HeroHeadButton>()[1]);
        player.Tap<HeroHeadButton>();
        player.Host.Tap(player.View.FindButton("Recruit Hero"));

        // The choice shows again for one frame before it closes.
        player.Host.RunUntil(() => player.Popup == choice && !player.IsLoading);
        // Tapping the bare point hits whatever lies there in that one frame. The slot is already
        // filled, so no details popup for the second hero may open, and the choice must be gone.
        player.Host.TapAt(rival);

        Assert.Null(player.Popup);
    }

    [Fact]
    public void ATicketFillsTheTappedSlotOnce()
    {
        using var player = Player.InCamp(account => account.WinATicket());
        int tickets = TokenService.Instance.GetTokenInventory().HeroTokens!.Length;
        player.Tap<DeckSlotButton>("fifth");
        var choice = player.WaitFor<SelectHeroPopup>();
        player.Look("select-hero");

        player.Tap(choice.GetFirstAvailableHeroTicket()!);
        // The second tap of the pair must not use another ticket, hence the exact count of one
        // fewer below.
        player.DoubleTap(player.WaitFor<UseHeroTokenPopup>().GetUseButton());
        player.WaitFor<BattleModal>();
        Assert.Contains("Slot5", Party);
        // A missing token list counts as zero tickets, which covers the case where the last one
        // was used.
        Assert.Equal(tickets - 1, TokenService.Instance.GetTokenInventory().HeroTokens?.Length ?? 0);
    }

    [Fact]
    public void AClassTabKeepsOnlyTheTicketsOfThatClass()
    {
        using var player = Player.InCamp();
        var tokens = TokenService.Instance;
        var types = player.Host.Await(tokens.RetrieveHeroTokenTypes());
        // One ticket is made for each known type, at levels 1, 2, 3 and so on, so the unfiltered
        // popup must show as many buttons as there are types.
        var tickets = types.Select((type, index) => new HeroTokenRecord { TokenTypeId = type.TokenTypeId, Level = index + 1 });
        tokens.UpdateTokenInventory(new() { HeroTokens = [.. tickets] });
        player.Tap<DeckSlotButton>("second");
        player.Look("select-hero-full");
        Assert.Equal(types.Count, player.View.FindAll<HeroTokenButton>().Count);

        player.Tap<ActionButton>("rogue");
        var shown = player.View.FindAll<Code.UI.Objects.HeroToken>();
        // Assert.All passes on an empty list, so this line keeps a tab that shows nothing from
        // counting as a success.
        Assert.NotEmpty(shown);
        Assert.All(shown, ticket => Assert.True(ticket.HasClass("rogue")));
    }

    [Fact]
    public void ATicketFromThePowerupsAsksForItsSlot()
    {
        using var player = Player.InCamp(account => account.WinATicket());
        player.Tap("Powerups");
        player.Look("preparation-powerups");
        player.Tap<HeroTokenButton>();
        player.Tap("Use");
        // A ticket opened from the powerups has no tapped slot behind it, so the slot is asked for
        // after "Use".
        player.WaitFor<SelectDeckSlotPopup>();
        player.Look("select-deck-slot");

        player.Tap<DeckSlotButton>("fourth");
        player.WaitFor<BattleModal>();
        Assert.Contains("Slot4", Party);
    }

    [Fact]
    public void AnEmptyEquipmentSlotOffersOnlyWhatSuitsIt()
    {
        using var player = Player.InCamp();
        var loot = AdventureService.Instance.GetInventory()!.Equipments!.Values;
        // Giving the slashing weapon to the Cleric class takes it out of the offer, which leaves
        // the shield as the one button expected below. Single fails the test if the loot holds no
        // such weapon or several.
        loot.Single(item => item.EquipmentType == EquipmentType.SlashingWeapon1H).Class = AdventurerClass.Cleric;
        player.Tap<DeckSlotButton>("first");
        player.WaitFor<DeckHeroPopup>();
        player.Tap(player.View.FindAll<EquipmentSlotButton>()[^1]);
        player.Look("select-equipment");
        // The trip to the blacksmith and back must keep the restriction to the tapped slot.
        player.Tap("Blacksmith");
        player.Tap("Inventory");

        player.Tap(Assert.Single(player.View.FindAll<EquipmentButton>()));
        player.Tap("Equip");
        player.WaitFor<DeckHeroPopup>();
        Assert.Equal(EquipmentType.Shield, Party["Slot1"].EquipmentSet!["OffHand"].EquipmentType);
    }

    /// <summary>
    /// The deck has no hero in Slot1, Warriors in Slot2 and Slot3 and a Hunter in Slot4. Without a
    /// filter the choice starts on Slot2 and no slot is filtered. Hunter passes in Slot4 alone, so
    /// the other four are filtered. Mage passes nowhere, so all five are filtered and Invalid is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(AdventurerClass.None, DeckSlot.Slot2, 0)]
    [InlineData(AdventurerClass.Hunter, DeckSlot.Slot4, 4)]
    [InlineData(AdventurerClass.Mage, DeckSlot.Invalid, 5)]
    public void TheChooserStartsOnTheFirstHeroThatPassesItsFilter(AdventurerClass filter, DeckSlot expected, int filtered)
    {
        using var player = Player.InCamp(account => account.Recruit(4));
        // With Slot1 gone, the first hero is no longer in the first slot, so a chooser that simply
        // picked slot one would fail.
        Party.Remove("Slot1");
        (Party["Slot2"].Class, Party["Slot3"].Class) = (AdventurerClass.Warrior, AdventurerClass.Warrior);
        Party["Slot4"].Class = AdventurerClass.Hunter;
        var chooser = new SelectFromDeckPanel(filter, canAdd: false);
        List<DeckSlot> chosen = [];
        chooser.SlotSelected += chosen.Add;

        chooser.AttemptFilter();
        Assert.Equal([expected], chosen);
        Assert.Equal(filtered, chooser.Children.Count(slot => slot.HasClass("filtered")));

        // A click on a filtered slot must change nothing, so the last reported slot stays the
        // expected one. Without a filter the click moves the choice to Slot5.
        chooser.GetSlot(DeckSlot.Slot5).Click();
        Assert.Equal(filter == AdventurerClass.None ? DeckSlot.Slot5 : expected, chosen[^1]);
        Assert.Equal(expected == DeckSlot.Invalid ? 0 : 1, chooser.Children.Count(slot => slot.HasClass("selected")));
        Assert.Same(chooser.GetSlot(DeckSlot.Slot2), chooser.GetHeroOfClass(0, AdventurerClass.Warrior));
        // Null is expected although Slot3 holds a Warrior too, so the first argument does not
        // count through the matching heroes.
        Assert.Null(chooser.GetHeroOfClass(1, AdventurerClass.Warrior));
    }
}
