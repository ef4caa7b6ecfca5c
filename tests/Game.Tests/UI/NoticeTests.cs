/*
 * Checks the popups that report lacking currency or ask for a confirmation, and where their
 * buttons lead. The tests construct popups themselves and stack them with player.Open;
 * player.Popup is the top one, and closing it uncovers the one below. Lacking makes the records
 * for the shortage popup, while the confirmation test sets the wallet to decide whether the price
 * can be paid.
 */
using Code.Services.Economy;
using Code.UI.Components.Buttons;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class NoticeTests
{
    private static EconomyService Economy => EconomyService.Instance;

    [Fact]
    public void EachLackingAmountIsExplainedAndEachWayOfferedOnce()
    {
        using var player = Player.AtHome();
        // Gold is listed twice on purpose: it gives two of the three amounts and two explanations,
        // yet its button may appear only once.
        int[] lacking = [EconomyService.GoldCurrencyId, EconomyService.GloryCurrencyId, EconomyService.GoldCurrencyId];
        var notice = player.Open(new InsufficientResourcePopup([.. lacking.Select(Lacking)]));

        Assert.Equal(3, notice.Content.FindAll<Code.UI.Objects.Currency>().Count);
        foreach (int id in lacking.Distinct())
        {
            string howTo = Economy.GetCurrencyDetails(id)!.HowToObtain!;
            Assert.Equal(lacking.Count(each => each == id), notice.Content.Texts().Count(text => text == howTo));
        }

        Assert.Equal(["Go to Shop", "Start a Glory Run", "Go to Orvendel"], notice.Action.Texts());

        // No way to obtain Moonstone is offered, so OK is the only button. Closing must bring back
        // the same earlier popup, not a new one.
        player.Open(new InsufficientResourcePopup([Lacking(EconomyService.MoonstoneCurrencyId)]));
        Assert.Equal(["OK"], player.Popup!.Action.Texts());
        player.Tap("OK");
        Assert.Same(notice, player.Popup);
    }

    [Theory]
    [InlineData("Go to Shop", "Shop")]
    [InlineData("Start a Glory Run", null)]
    [InlineData("Go to Orvendel", "Orvendel")]
    public void AWayToACurrencyLeavesEveryPopupForItsScreen(string way, string? tab)
    {
        using var player = Player.AtHome();
        player.Tap("Battle");
        // This popup lies under the next one, so finding no popup after the tap proves that the
        // whole stack was left.
        player.Open(new DeckEmptyPopup());
        int[] lacking = [EconomyService.GemCurrencyId, EconomyService.GloryCurrencyId];
        player.Open(new InsufficientResourcePopup([.. lacking.Select(Lacking)]));

        player.Tap(way);

        Assert.Null(player.Popup);
        if (tab is null)
        {
            player.WaitFor<BattleModal>();
        }
        else
        {
            var menu = player.WaitFor<MenuModal>();
            Assert.Equal([tab], Assert.Single(menu.FindAll<NavigationButton>("active")).Texts());
        }
    }

    /// <summary>
    /// The price is 100 gold: 100 just covers it, 99 opens the shortage popup instead, and a sale
    /// goes through with 99.
    /// </summary>
    [Theory]
    [InlineData(false, 100, true)]
    [InlineData(false, 99, false)]
    [InlineData(true, 99, true)]
    public void AConfirmationClosesBeforeItsCallbackAndOnlyASaleNeedsNoFunds(bool isSell, int gold, bool confirms)
    {
        using var player = Player.AtHome();
        Economy.UpdateWallet(new() { Currencies = [new() { CurrencyId = EconomyService.GoldCurrencyId, Amount = gold }] });
        // Null means the callback never ran; false means it ran once the popup was already
        // detached.
        bool? attachedWhenConfirmed = null;
        CurrencyRecord[] price = [new() { CurrencyId = EconomyService.GoldCurrencyId, Amount = 100 }];
        // Declared before it is built because the callback reads the variable, which is assigned
        // by the time the button is tapped.
        ConfirmationPopup confirmation = null!;
        confirmation = new("Sure?", "Do it", price, () => attachedWhenConfirmed = confirmation.IsAttached, isSell);
        player.Open(confirmation);

        player.Tap("Do it");

        Assert.Equal(confirms ? false : null, attachedWhenConfirmed);
        Assert.Equal(confirms ? null : typeof(InsufficientResourcePopup), player.Popup?.GetType());
    }

    private static CurrencyRecord Lacking(int currencyId) => new() { CurrencyId = currencyId, Amount = 40 + currencyId };
}
