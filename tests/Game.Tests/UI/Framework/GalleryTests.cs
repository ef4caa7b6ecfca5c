/*
 * Puts pages of widgets on the shelf, captures each page, and then checks that nothing of it
 * survives once the shelf is emptied. Pages maps a name to a builder, and every name becomes one
 * test case through PageNames. The test takes a baseline of an empty shelf, lets Show build the
 * page and hand back weak references, clears the shelf and collects garbage. Builders read and
 * change the live service data of the current player, so they may run only after that player
 * exists.
 */
using System.Runtime.CompilerServices;
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Economy;
using Code.Services.Orvendel;
using Code.Services.Profile;
using Code.Services.Profile.Library;
using Code.Services.Shop;
using Code.UI;
using Code.UI.Components;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Library.Renderers;
using Code.Util;
using Dravn.Engine.Graphics;
using Duel = Code.Services.Orvendel.Library.BattleLogItem;
using Views = Code.UI.Objects;

namespace Code.Tests.UI;

/// <summary>Every widget in its empty, full and locked forms, a page of them at a time.</summary>
public sealed class GalleryTests
{
    /// <summary>
    /// Builders are stored as functions because this field is filled once per process, when no
    /// player may be running. A page added here gets its test case without further work.
    /// </summary>
    private static readonly Dictionary<string, Func<Player, Element[]>> Pages = new()
    {
        ["cards"] = _ => Cards(),
        ["slots"] = _ => Slots(),
        ["gear"] = _ => Gear(),
        ["details"] = _ => Details(),
        ["grids"] = _ => Grids(),
        ["hall"] = _ => Hall(),
        ["duels"] = Duels,
        ["shop"] = _ => Shop(),
        ["town"] = _ => Town(),
    };

    public static TheoryData<string> PageNames => [.. Pages.Keys];

    /// <summary>
    /// Looked up afresh on each use, since every test starts a new player. It relies on the first
    /// slot being filled.
    /// </summary>
    private static HeroRecord FirstHero => AdventureService.Instance.GetDeck().GetHero(DeckSlot.Slot1)!;

    private static CurrencyRecord Fortune => new() { CurrencyId = EconomyService.GoldCurrencyId, Amount = 1_234_567 };

    [Theory]
    [MemberData(nameof(PageNames))]
    public void WidgetsAreShownUnclippedAndLeaveNothingBehind(string page)
    {
        using var player = Player.AtHome(account => account.FillBothDecks());
        // The baseline is counted on an empty shelf after things have come to rest, the same state
        // the count is compared with at the end.
        Shelf.Show();
        player.Host.Run(10);
        int objects = Scene.Current.ObjectCount;

        var shown = Show(player, page);
        player.Look($"widgets-{page}");
        // The widgets must leave the shelf and get time to finish what they were doing before the
        // collection, or live ones would be mistaken for leaks.
        Shelf.Show();
        player.Host.Run(2);
        GC.Collect();

        // A subscription or a loop that is still there keeps its widget alive.
        Assert.Empty(shown.Select(widget => widget.Target).OfType<Element>().Select(widget => widget.Path()));
        // Portraits and snapshots must all be given back, and the scene must hold exactly as many
        // objects as before the page was shown.
        Assert.Equal((0, 0, objects), (DynamicPortraitPool.LentCount, Snapshot.LiveCount, Scene.Current.ObjectCount));
    }

    /// <summary>
    /// Kept out of line so that the strong references to the widgets die with this method's frame.
    /// Inlined, they could linger in the caller and keep widgets alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Show(Player player, string page)
    {
        Shelf.Show(Pages[page](player));
        // Descendants are tracked at every depth, so a leaked inner part is found even if its
        // outer widget is gone.
        return [.. player.Modal!.Descendants().Select(element => new WeakReference(element))];
    }

    /// <summary>
    /// The ids of -1, the blank records and the nulls bring out the fallback forms beside the
    /// ordinary ones.
    /// </summary>
    private static Element[] Cards() =>
    [
        .. Enum.GetValues<Rarity>().Select(rarity => new EquipmentButton(
            SampleGear.Item("Sword", EquipmentType.SlashingWeapon1H, "MeleeWeapon1H.KnightSword", rarity, new(), new()))),
        .. new[] { 1, 8, 15, 22, -1 }.Select(type => new HeroTokenButton(new() { TokenTypeId = type, Level = 12 })),
        new EquipmentButton(SampleGear.Greataxe),
        new EquipmentButton(new() { Level = 0 }),
        new PotionButton(new PotionStack { PotionId = 1, Amount = 128 }),
        new PotionButton(new ActivePotion { PotionTypeId = 14, RemainingDuration = 3 }),
        new PotionButton(new ActivePotion { PotionTypeId = -1, RemainingDuration = 1 }),
        new HeroHeadButton(FirstHero),
        new SkillSlotButton(FirstHero),
        new SkillSlotButton(new()),
        new EquipmentSlotButton(new(), EquipmentSlot.Helmet),
        new Views.LootedCurrency(Fortune),
        new EquipmentButton(null),
        new HeroTokenButton(null),
        new Views.LeagueIcon(League.GoldIII),
        new Views.LeagueIcon(League.Unranked),
        new Views.Resource(EconomyService.GemCurrencyId),
        new ActionButton("Upgrade", Fortune, require: true).WithClass("green"),
        new ActionButton("Locked"),
        new ActionButton("Sell").WithClass("red"),
        new CloseButton(),
        new IconButton(IconType.Settings),
        new BattleButton(),
    ];

    private static Element[] Slots()
    {
        var selected = new DeckSlotButton(DeckSlot.Slot2, canAdd: false, canMove: false);
        selected.SetSelected(true);
        // Both decks start full, so the slot is emptied here, before the two buttons that show it
        // vacant, one that can add and one that cannot.
        AdventureService.Instance.GetDeck().Slots!.Remove(nameof(DeckSlot.Slot5));
        return
        [
            new DeckSlotButton(DeckSlot.Slot1, canAdd: false, canMove: true),
            new DeckSlotButton(DeckSlot.Slot5, canAdd: true, canMove: false),
            new DeckSlotButton(DeckSlot.Slot5, canAdd: false, canMove: false),
            selected,
            new OrvendelSlotButton(OrvendelSlot.Slot1, canMove: true),
            new OrvendelSlotButton(OrvendelSlot.SlotStorage1, canMove: true),
            new HeroPortraitButton(FirstHero),
            new OrvendelPortraitButton(FirstHero),
            new StagePanel(),
        ];
    }

    private static Element[] Gear()
    {
        // This hero borrows only looks and stats, so the second panel shows its slots without the
        // gear given to the first hero below.
        var bare = new HeroRecord { Appearance = FirstHero.Appearance, Stats = FirstHero.Stats };
        FirstHero.EquipmentSet = new() { ["MainHand"] = SampleGear.Greataxe, ["Helmet"] = SampleGear.Helm };
        return [Wide(new HeroSlotsPanel(FirstHero)), Wide(new OrvendelSlotsPanel(bare))];
    }

    private static Element[] Details() =>
    [
        OnPaper(
            new EquipmentPanel(SampleGear.Greataxe, [SampleGear.Sword]),
            new HeroTokenDetailsPanel(new() { TokenTypeId = -1, Level = 3 }),
            new PotionDetailsPanel(new() { PotionId = -1 }),
            new SkillPanel(null)),
    ];

    /// <summary>
    /// The first sheet holds the grids with no data at all, the other two hold filled ones.
    /// </summary>
    private static Element[] Grids() =>
    [
        OnPaper(new EquipmentGrid(null), new HeroGrid(null), new TokenGrid(null), new LootGrid(null, null, null, null)),
        OnPaper(new HeroGrid(OrvendelService.Instance.GetDeck()!.Values)),
        OnPaper(new LootGrid([Fortune], [new() { TokenTypeId = 8 }], [SampleGear.Aegis], [new() { PotionId = 2, Amount = 2 }])),
    ];

    private static Element[] Hall() =>
    [
        new FactionTowerPanel(TowerFaction.Gladiators),
        new FactionTowerPanel(TowerFaction.Oasis),
        .. Enum.GetValues<OrvendelActivityButton.Type>().Select(type => new OrvendelActivityButton(type)),
    ];

    private static Element[] Duels(Player player)
    {
        var myself = ProfileService.Instance.GetMyProfile();
        string me = myself.Id!;
        // A name made of W, a very wide letter, strains the space for names in the log and the
        // leaderboard.
        var rival = new Profile { Id = "rival", Name = "WWWWWWWWWWWWWW" };
        // The reply has to be in place before the widgets that name players are built, and it
        // covers both ids used below.
        player.Session.Wire.Fake("/profiles/", JsonHelper.ToJson(new[] { rival, myself }));
        return
        [
            OnPaper(new BattleLog([]), new BattleLog(null)),
            OnPaper(
                new BattleLog([
                    new Duel { AttackerId = me, DefenderId = me, TrophyDelta = -12 },
                    new Duel { AttackerId = "rival", DefenderId = me, BattleTime = 1, TrophyDelta = -30 },
                ]),
                new Leaderboard([new() { Id = "rival", Trophies = 1_234_567 }, new() { Id = me, Trophies = 4450 }]),
                new Leaderboard(null)),
        ];
    }

    private static Element[] Shop()
    {
        // Marked before the panel is built, so that one token appears in its bought form.
        ShopService.Instance.GetShop().TokenShop!.Tokens![1].Purchased = true;
        return [Wide(new OfferPanel()), Wide(new TokenShopPanel())];
    }

    private static Element[] Town() => [.. Enum.GetValues<Views.Building.Type>().Select(type => new Views.Building(type))];

    /// <summary>
    /// Hosts widgets in a popup window's content with the header hidden, for those that need its
    /// background and width.
    /// </summary>
    private static PopupWindow OnPaper(params Element[] widgets)
    {
        var window = new PopupWindow();
        window.Header.SetHidden(true);
        window.Content.With(widgets);
        return window;
    }

    /// <summary>
    /// Returns the widget it was given, so that it can be wrapped inside a list.
    /// </summary>
    private static Element Wide(Element widget)
    {
        widget.Style.Width = Length.Percent(100);
        return widget;
    }
}
