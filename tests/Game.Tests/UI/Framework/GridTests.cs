/*
 * Checks how grids of gear, tickets and loot order their cards, and how cards leave them. Ordering
 * is tested on plain records, while tests that need a live grid put it in a Stand popup through
 * Show. From there they tap through the real sell and use dialogs, or step the clock to watch the
 * sale animation.
 */
using Code.Lib.Enums;
using Code.Services;
using Code.Services.Token;
using Code.UI;
using Code.UI.Components;
using Code.UI.Components.Buttons;
using Code.UI.Objects;

namespace Code.Tests.UI;

public sealed class GridTests
{
    [Fact]
    public void TheBestCardComesFirstAndEqualsAreReversed()
    {
        EquipmentRecord[] items =
        [
            Item(Rarity.Epic, 30, EquipmentType.Helmet),
            Item(Rarity.Epic, 30, EquipmentType.Helmet),
            Item(Rarity.Legendary, 1, EquipmentType.Helmet),
            Item(Rarity.Epic, 2, EquipmentType.Shield),
            Item(Rarity.Epic, 30, EquipmentType.Boots),
        ];
        HeroTokenRecord[] tickets = [new() { Level = 3 }, new() { Level = 5 }, new() { Level = 3 }];

        // Rarity decides first, so the legendary of level 1 leads; then level, then type, which
        // puts the boots before the helmets. The two equal helmets swap places (1, 0). IndexOf can
        // tell them apart only because records compare by reference.
        Assert.Equal([2, 4, 1, 0, 3], items.InDisplayOrder().Select(item => Array.IndexOf(items, item)));
        Assert.Equal([1, 2, 0], tickets.InDisplayOrder().Select(ticket => Array.IndexOf(tickets, ticket)));
    }

    [Fact]
    public void LootComesInSectionsWithoutEmptyAmounts()
    {
        using var player = Player.AtHome();
        // The first coin has no amount and must vanish, leaving two. Potions are passed last but
        // stand before the equipment.
        CurrencyRecord[] coins =
            [new() { CurrencyId = 1 }, new() { CurrencyId = 3, Amount = 12 }, new() { CurrencyId = 2, Amount = 5 }];
        var loot = new LootGrid(coins, [new()], [Item(Rarity.Rare, 1, EquipmentType.Bow)], [new()]);

        Assert.Equal(
            "LootedCurrency LootedCurrency HeroTokenButton PotionButton EquipmentButton",
            string.Join(' ', loot.Children.Select(card => card.GetType().Name)));
        Assert.Same(loot.Children[0], loot.GetGlory());
        Assert.Same(loot.Children[2], loot.GetFirstHeroTicketLoot());
        // One list that is present but empty gives a grid without children; only when all four are
        // null does the message appear.
        Assert.Empty(new LootGrid(null, null, null, []).Children);
        Assert.Equal(["No loot"], Show(player, new LootGrid(null, null, null, null)).Texts());
    }

    [Theory]
    [InlineData("Sell", "Sell Hero Ticket")]
    [InlineData("Use", null)]
    public void ATicketThatIsGoneLeavesTheLoot(string action, string? confirmation)
    {
        using var player = Player.AtHome(account => account.WinATicket());
        var ticket = TokenService.Instance.GetTokenInventory().HeroTokens![0];
        // The bow is there to stay, so the final check shows that the ticket alone was removed.
        var loot = Show(player, new LootGrid(null, [ticket], [Item(Rarity.Rare, 1, EquipmentType.Bow)], null));

        player.Tap(loot.GetFirstHeroTicketLoot()!);
        player.Tap(action);
        // Selling asks for confirmation, while using a ticket asks for a deck slot to put the hero
        // in.
        player.Tap(confirmation is null ? player.View.Find<DeckSlotButton>("fifth") : player.View.FindButton(confirmation));
        player.WaitFor<Stand>();
        Assert.IsType<EquipmentButton>(Assert.Single(loot.Children));
    }

    [Fact]
    public void SoldItemsFadeInTurnAndLeaveTheirValuesAboveThem()
    {
        using var player = Player.AtHome();
        var priced = Item(Rarity.Rare, 1, EquipmentType.Bow);
        priced.SellValue = [new() { CurrencyId = 2, Amount = 40 }];
        var grid = Show(player, new EquipmentGrid([Item(Rarity.Common, 1, EquipmentType.Bow), priced]));
        var buttons = grid.FindAll<EquipmentButton>();
        SettingsService.Instance.SetHapticsEnabled(true);

        // Not awaited yet, so that the fade can be caught halfway: at 0.3 seconds the second card
        // must trail the first by about 0.2 in opacity.
        var sale = grid.AnimateSellItems();
        player.Host.Run(0.3);
        Assert.InRange(buttons[1].Style.Opacity - buttons[0].Style.Opacity ?? 0, 0.15f, 0.25f);

        player.Host.Await(sale);
        Assert.Equal(2, player.Session.Device.Pulses.Count);
        Assert.All(buttons, button => Assert.Equal(0, button.Style.Opacity));
        var price = Assert.Single(grid.FindAll<Currency>());
        // The priced bow was passed second but is the first button, since rare sorts before
        // common. The common one has no sell value and so leaves no price. Y grows downward, so a
        // positive rise puts the price above the card.
        var rise = buttons[0].WorldBound.Center - price.WorldBound.Center;
        Assert.Equal(["40"], price.Texts());
        Assert.Equal(0, rise.X, tolerance: 1);
        Assert.InRange(rise.Y, 27, 31);
    }

    private static EquipmentRecord Item(Rarity rarity, int level, EquipmentType type) =>
        new() { Rarity = rarity, Level = level, EquipmentType = type };

    /// <summary>
    /// Waits until the popup is open, so the returned grid is on screen and can be tapped or
    /// measured.
    /// </summary>
    private static T Show<T>(Player player, T grid)
        where T : ItemGrid
    {
        var stand = new Stand();
        stand.Content.Add(grid);
        player.Host.Await(UIManager.Instance.ShowNewPopup(stand));
        return grid;
    }

    private sealed class Stand : PopupBase;
}
