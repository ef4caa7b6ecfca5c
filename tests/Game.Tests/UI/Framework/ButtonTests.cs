using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class ButtonTests
{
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
        var input = player.Host.Runtime.Input;

        var faces = buttons.Select(button =>
        {
            float rest = FaceLight(player, button, "rest");
            input.PointerMove(player.Host.PointOn(button));
            float hover = FaceLight(player, button, "hover");
            input.PointerDown(player.Host.PointOn(button));
            float press = FaceLight(player, button, "press");
            input.PointerUp(player.Host.PointOn(button));
            input.PointerLeave();
            return (hover > rest * 1.06f, press < rest);
        });

        Assert.All(faces, face => Assert.Equal((true, true), face));
    }

    /// <summary>The mean lightness of a patch of the face below its gloss, beside the label, once the change has eased in.</summary>
    private static float FaceLight(Player player, ActionButton button, string state)
    {
        player.Host.Run(0.3);
        player.Look($"button-{state}");
        using var frame = player.Host.Render(1);
        var face = button.WorldBound;
        var pixels = from x in Enumerable.Range((int)(face.X + face.Width * 0.08f), 20)
                     from y in Enumerable.Range((int)(face.Y + face.Height * 0.55f), 16)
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
