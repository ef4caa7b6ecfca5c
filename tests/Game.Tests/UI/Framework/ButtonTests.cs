/*
 * Drives buttons as a player would and checks what a click does and how the face reacts to the
 * pointer. The wallet tests set an amount, press, and look at which event or popup follows. The
 * lighting tests share Lighting, which moves the pointer through rest, hover and press, and Light,
 * which renders a frame after each step and averages a patch of it. Most steps go through Player,
 * so the home screen must be up first.
 */
using System.Numerics;
using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class ButtonTests
{
    /// <summary>
    /// The price is 5 gems and 100 gold, and the gems are always covered. Exactly 100 gold is
    /// enough; 99 passes when payment is not required, and is refused with gold as the missing
    /// currency when it is.
    /// </summary>
    [Theory]
    [InlineData(100, true, null)]
    [InlineData(99, false, null)]
    [InlineData(99, true, EconomyService.GoldCurrencyId)]
    public void AnActionButtonRefusesOnlyWhatTheWalletMustPayAndCannot(int gold, bool require, int? lacking)
    {
        using var player = Player.AtHome();
        var gems = new Currency { CurrencyId = EconomyService.GemCurrencyId, Amount = 5 };
        EconomyService.Instance.UpdateWallet(new Wallet { Currencies = [gems, Gold(gold)] });
        var outcomes = new List<int?>();
        var button = new ActionButton("Buy", [gems, Gold(100)], require);
        // A null records an accepted click and a currency id a refused one, so comparing the whole
        // list also proves that just one of the two events fired, and fired once.
        button.clicked += () => outcomes.Add(null);
        button.invalidClick += missing => outcomes.Add(Assert.Single(missing).CurrencyId);

        button.Click();

        Assert.Equal([lacking], outcomes);
    }

    [Fact]
    public void AnUnaffordableConfirmationExplainsWhatIsMissingAndStays()
    {
        using var player = Player.AtHome();
        bool confirmed = false;
        Currency[] cost = [new() { CurrencyId = EconomyService.GloryCurrencyId, Amount = 9999999 }, Gold(5000)];
        UIManager.Instance.ShowNewPopup(new ConfirmationPopup("Build it?", "Build", cost, () => confirmed = true, isSell: false));
        player.Look("confirmation");

        player.Tap("Build");
        player.Look("missing-currency");

        Assert.Equal(["Go to Shop", "Start a Glory Run", "Go to Orvendel"], player.Popup!.Action.Texts());
        // Closing the explanation must uncover the confirmation beneath it, still open and with
        // its callback not run.
        player.Close();
        Assert.IsType<ConfirmationPopup>(player.Popup);
        Assert.False(confirmed);
    }

    [Fact]
    public void AButtonLightsUpUnderThePointerAndDarkensWhilePressed()
    {
        using var player = Player.AtHome();
        ActionButton[] buttons = [.. new[] { "green", "blue", "red", "purple", "darkred", "common" }
            .Select(colour => new ActionButton("Fight").WithClass(colour))];
        Shelf.Show(buttons);
        player.Settle();

        // A patch of the face below its gloss, beside the label.
        Assert.All(buttons, button => Assert.Equal((true, true), Lighting(player, button, 0.08f, 0.55f)));
    }

    [Fact]
    public void AShopTileLightsUpUnderThePointer()
    {
        using var player = Player.AtHome();
        player.Tap("Shop");

        // A patch of the face beside the ticket, and one of the price below it.
        var tile = player.View.FindAll<ProductButton>().First(tile => tile is ShopTokenButton);
        Assert.Equal((true, true), Lighting(player, tile, 0.06f, 0.5f));
        Assert.Equal((true, true), Lighting(player, tile, 0.2f, 0.86f));
    }

    /// <summary>Whether the patch at these fractions of the button is lighter under the pointer, and darker pressed, than at rest.</summary>
    private static (bool Hover, bool Press) Lighting(Player player, Element button, float across, float down)
    {
        // The order matters: rest is measured before the pointer arrives, and press while it is
        // still held down over the button.
        var input = player.Host.Runtime.Input;
        float rest = Light(player, button, across, down, "rest");
        input.PointerMove(player.Host.PointOn(button));
        float hover = Light(player, button, across, down, "hover");
        input.PointerDown(player.Host.PointOn(button));
        float press = Light(player, button, across, down, "press");

        // Let go off the button, which is no click.
        var aside = new Vector2(button.WorldBound.X - 1, button.WorldBound.Y - 1);
        input.PointerMove(aside);
        input.PointerUp(aside);
        input.PointerLeave();
        // Hover has to be more than 6% lighter, so a rest value of 100 needs over 106, while any
        // darkening at all counts as a press.
        return (hover > rest * 1.06f, press < rest);
    }

    /// <summary>The mean lightness of a small patch, once a change of state has eased in.</summary>
    private static float Light(Player player, Element button, float across, float down, string state)
    {
        player.Host.Run(0.3);
        player.Look($"button-{state}");
        using var frame = player.Host.Render(1);
        var bounds = button.WorldBound;
        // The patch is 12 by 12 pixels and starts at the given fractions, running right and down
        // from there. On a button 200 wide at x 50, an across of 0.08 starts at pixel 66.
        // Positions come straight from WorldBound, so the frame must be rendered at the scale of
        // the layout.
        var pixels = from x in Enumerable.Range((int)(bounds.X + bounds.Width * across), 12)
                     from y in Enumerable.Range((int)(bounds.Y + bounds.Height * down), 12)
                     select frame.GetPixel(x, y);
        return pixels.Average(pixel => (pixel.Red + pixel.Green + pixel.Blue) / 3f);
    }

    [Fact]
    public void ATapOnAnActivityTileOrOnItsButtonOpensItOnce()
    {
        using var player = Player.AtHome();
        player.Tap("Orvendel");
        var tile = player.View.Find<OrvendelActivityButton>("duels");
        int presses = 0;
        tile.clicked += () => presses++;

        // The inner button lies within the tile, so a tap on it could be heard twice. Two taps
        // must give two presses, and one Close after each must leave no popup behind.
        foreach (var target in (Element[])[tile, tile.Find<ActionButton>()])
        {
            player.Tap(target);
            player.Close();
        }

        Assert.Equal(2, presses);
        Assert.Null(player.Popup);
    }

    private static Currency Gold(int amount) => new() { CurrencyId = EconomyService.GoldCurrencyId, Amount = amount };
}
