/*
 * Tests game widgets and popups inside a running game: each test first makes a Player at home,
 * which it disposes at the end, then puts records into the shared service singletons and builds
 * widgets from them. Show lays widgets out in rows on a modal Shelf, and each call puts up a new
 * Shelf, so calling it with no rows clears the widgets away. The tests then check button events,
 * popup texts, or the counts of borrowed portraits, stills and scene objects.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.Services.Hero.Library;
using Code.Services.Token;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Library.Renderers;
using Code.UI.Objects.SceneObjects;
using Code.UI.Popups;
using Dravn.Engine.Graphics;
using Dravn.Playtest;
using Views = Code.UI.Objects;

namespace Code.Tests.UI;

public sealed class WidgetTests
{
    /// <summary>
    /// Looked up at each use, so it must be read after the test has made its Player; a stored field
    /// would keep one hero across tests.
    /// </summary>
    private static Hero FirstHero => AdventureService.Instance.GetDeck().Slots!["Slot1"];

    [Fact]
    public void CardsAndSlotsShowEveryFormOfTheirRecords()
    {
        using var player = Player.AtHome();
        var items = AdventureService.Instance.GetInventory()!.Equipments!.Values;
        var rarities = Enum.GetValues<Rarity>();
        // Zip stops at the shorter list, so items beyond the last rarity keep their own values.
        // The records are changed in place, and the cards built below read the same ones. A rarity
        // whose value is 2, for example, gives level 66.
        foreach (var (item, rarity) in items.Zip(rarities))
        {
            (item.Rarity, item.Level, item.IsExceptional) = (rarity, (int)rarity * 33, rarity == Rarity.Rare);
        }

        var selected = new DeckSlotButton(DeckSlot.Slot1, canAdd: false, canMove: false);
        selected.SetSelected(true);
        Show(
            [.. items.Select(item => new EquipmentButton(item))],
            [.. new[] { 1, 8, 15, 22, -1 }.Select(type => new HeroTokenButton(new() { TokenTypeId = type, Level = 12 }))],
            [
                new PotionButton(new Code.Services.Token.Library.Potion { PotionId = 1, Amount = 128 }),
                new PotionButton(new Potion { PotionTypeId = 14, RemainingDuration = 3 }),
                new PotionButton(new Potion { PotionTypeId = -1, RemainingDuration = 1 }),
                new HeroHeadButton(FirstHero),
                new SkillSlotButton(FirstHero),
            ],
            [
                new EquipmentSlotButton(FirstHero, EquipmentSlot.Helmet),
                new Views.LootedCurrency(Gold(1234567)),
                new Views.LeagueIcon(League.GoldIII),
                new Views.Resource(EconomyService.GemCurrencyId),
            ],
            [
                selected,
                new DeckSlotButton(DeckSlot.Slot2, canAdd: true, canMove: false),
                new DeckSlotButton(DeckSlot.Slot1, canAdd: false, canMove: true),
                new OrvendelSlotButton(FirstHero),
            ],
            [new ActionButton("Upgrade", Gold(1234567), true).WithClass("green"), new ActionButton("Locked"), new CloseButton()],
            [new BattleButton(), new IconButton(IconType.Settings), new ActionButton("Sell").WithClass("red")]);

        player.Look("widgets");
    }

    /// <summary>
    /// The price is 5 gems and 100 gold, and the wallet always holds exactly the 5 gems, so only
    /// gold can fall short. With 99 gold the click is refused if payment is required and goes
    /// through if not; exactly 100 is enough.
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
        // Both events write to one list: null stands for an accepted click, a currency id for a
        // refusal. Assert.Single also fails the test if more than one currency is reported
        // missing.
        button.clicked += () => outcomes.Add(null);
        button.invalidClick += missing => outcomes.Add(Assert.Single(missing).CurrencyId);

        button.Click();

        // Comparing whole lists proves that exactly one of the two events was raised, and only
        // once.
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

        // The popup now on top is the one about missing currency; closing it must uncover the same
        // kind of confirmation, with its callback still not run.
        Assert.Equal(["Go to Shop", "Start a Glory Run", "Go to Orvendel"], player.Popup!.Action.Texts());
        player.Close();
        Assert.IsType<ConfirmationPopup>(player.Popup);
        Assert.False(confirmed);
    }

    [Fact]
    public void PortraitsBeyondThePoolAreStillsAndEverythingIsGivenBack()
    {
        using var player = Player.AtHome();
        Show();
        player.Host.Run(10);
        // The baseline is taken with an empty shelf already up and ten seconds of game time gone,
        // so the shelf itself does not count as a leak.
        int objects = Scene.Current.ObjectCount;
        // One more than the pool can lend, so the second to last portrait gets the last live
        // texture and the last one must fall back to a still.
        var portraits = Enumerable.Range(0, DynamicPortraitPool.PoolSize + 1).Select(_ => new Portrait(FirstHero, false)).ToArray();

        Show([.. portraits, new Head(FirstHero)]);

        Assert.IsType<RenderTexture>(portraits[^2].Style.BackgroundImage);
        Assert.IsType<Snapshot>(portraits[^1].Style.BackgroundImage);
        Assert.Equal(2, Snapshot.LiveCount);

        Show();

        // The test steps no frame after clearing the shelf, so everything must be given back by
        // the time Show returns.
        Assert.Equal((0, 0, objects), (DynamicPortraitPool.LentCount, Snapshot.LiveCount, Scene.Current.ObjectCount));
    }

    private static Currency Gold(int amount) => new() { CurrencyId = EconomyService.GoldCurrencyId, Amount = amount };

    /// <summary>Replaces the screen with rows of widgets, at their own sizes.</summary>
    private static void Show(params Element[][] rows)
    {
        UIManager.Instance.ShowModal(new Shelf().With(rows.SelectMany(row => row)));
        float top = 180;
        foreach (var row in rows)
        {
            float left = 36;
            foreach (var widget in row)
            {
                (widget.Style.Position, widget.Style.Left, widget.Style.Top) = (Position.Absolute, left, top);
                // Widgets are 36 apart, except that hero slots touch the next one: after a 100
                // wide widget at 36, the next starts at 172, or at 136 after a hero slot.
                left += widget.Layout.Width + (widget is HeroSlotButton ? 0 : 36);
            }

            // The tallest widget sets the row's height. Max throws on an empty row, so each row
            // passed in needs at least one widget.
            top += row.Max(widget => widget.Layout.Height) + 50;
        }
    }

    private sealed class Shelf() : ModalBase("Widgets", closable: true);
}
