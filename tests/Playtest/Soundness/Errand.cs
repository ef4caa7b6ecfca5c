/*
 * Lists, in playing order, the errands that Saboteur first rehearses and then repeats with one
 * request going wrong. An errand begins from the save that the one before it left, after its Past,
 * if it has one, has changed the account with the interface switched off. Moving or dropping an
 * errand can therefore take away the ticket, hero or empty slot that a later one counts on. With
 * Steps, the game is booted before its requests are watched; without them, the boot itself is
 * watched. Prosper lays in stock for the errands after it, and the private helpers bundle taps
 * that several of them share.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Orvendel;
using Code.Services.Shop;
using Code.Services.Token;
using Code.Services.Tutorial;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Modals;
using Code.UI.Objects;
using Dravn.Engine.UI;
using Dravn.Platform;
using Dravn.Platform.Net;
using Dravn.Platform.Store;

namespace Dravn.Playtest;

/// <summary>A few taps that make the game talk to its backend, from a fresh start of the game.</summary>
/// <param name="Steps">None if the start itself is the errand.</param>
public sealed record Errand(string Name, Action<Player>? Steps = null)
{
    /// <summary>One errand after another, which between them send every request that a screen can cause.</summary>
    public static IReadOnlyList<Errand> Playthrough { get; } =
    [
        new("first start"),
        new("finish a resumed battle", Fight) { Past = _ => SkipTutorial() },
        new("later start") { Past = Prosper },
        new("rename", player =>
        {
            player.Tap<ProfilePanel>();
            player.Host.Type(player.View.Find<TextField>(), "Aldric");
            player.Tap("Update Profile");
        }),
        new("come back hours later", player =>
        {
            player.Host.WallClock.Advance(TimeSpan.FromDays(1));
            player.Tap("Shop");
            player.Host.Run(1);
            // Coming back from a pause makes the game ask for its version, so this pair adds a
            // request that the taps alone would not cause.
            player.Host.Runtime.SetPaused(true);
            player.Host.Runtime.SetPaused(false);
        }),
        new("buy gems", PayInStore<ShopGemButton>),
        new("buy the offer", PayInStore<OfferDetailsPanel>),
        new("buy gold", player => Tap(player, "Shop", "Gold Hoard")),
        new("take the free ticket", player => Tap(player, "Shop", "Free")),
        new("upgrade a ticket", player => OpenTicket(player, "Upgrade", "Upgrade")),
        new("sell a ticket", player => OpenTicket(player, "Sell", "Sell Hero Ticket")),
        new("replace a hero by ticket", player =>
        {
            OpenTicket(player, "Use");
            player.Tap<DeckSlotButton>("second");
            player.Tap("Discard and Replace");
        }),
        new("use a potion", player =>
        {
            // Needs a potion in the inventory, which Prosper makes sure of by winning until there
            // is one.
            player.Tap<IconButton>("inventory");
            player.Tap<PotionButton>();
            player.Tap("Use");
            player.Tap<DeckSlotButton>("first");
        }),
        new("refresh a barracks", player => Visit(player, "warrior", "Refresh", "Refresh")),
        new("upgrade the hall", player => Visit(player, "townhall", "Upgrade", "Upgrade")),
        new("upgrade a barracks", player => Visit(player, "warrior", "Upgrade", "Upgrade")),
        new("recruit, and wait for the refill", player =>
        {
            player.Tap("Battle");
            // This slot is empty because Prosper discards its hero; with a hero in it, the tap
            // would not lead to recruiting.
            player.Tap<DeckSlotButton>("fifth");
            player.Tap<HeroHeadButton>();
            player.Tap("Recruit Hero");
            // Only the wall clock jumps here. The two seconds run afterwards let the game notice
            // that the refill is due and ask for it.
            player.Host.WallClock.Advance(TimeSpan.FromMinutes(30));
            player.Host.Run(2);
        }),
        new("buy and remove an item", player =>
        {
            Tap(player, "Battle", "Blacksmith");
            player.Tap<EquipmentButton>();
            player.Tap("Buy and Equip");
            player.Tap<DeckSlotButton>("first");
            // Picks the first slot that has an Equipment element inside, since an empty slot
            // offers nothing to remove. First throws if no slot is filled, so the purchase above
            // has to have worked.
            player.Tap(player.View.FindAll<EquipmentSlotButton>().First(slot => slot.FindAll<Equipment>() is [_, ..]));
            player.Tap("Remove Item");
        }),
        new("move a hero", player =>
        {
            Tap(player, "Battle", "edit");
            player.Tap<DeckSlotButton>("first");
            player.Tap<DeckSlotButton>("third");
        }),
        new("fight", player =>
        {
            player.Tap("Battle");
            player.Tap(player.WaitFor<BattleModal>().GetPlayButton());
            Fight(player);
        }),
        new("mourn", player =>
        {
            player.Tap("Convert to Glory");
            // Gives the first of the two fallen time to be dealt with before the second is sent to
            // the hall.
            player.Host.Run(2);
            player.Tap("Send to Orvendel");
            player.Tap<OrvendelSlotButton>("first");
            player.Tap("Replace");
            player.WaitFor<MenuModal>();
        })
        {
            Past = account =>
            {
                // Earlier fallen are buried first, so that the two from this win are the ones at
                // hand: one to convert to glory and one to send to Orvendel.
                account.BuryFallen();
                account.Recruit();
                account.WinAtACost(fallen: 2);
            },
        },
        new("move a hero of the hall", player =>
        {
            Tap(player, "Orvendel", "edit");
            player.Tap<OrvendelSlotButton>("first");
            player.Tap<OrvendelSlotButton>("storage1");
        }),
        new("unlock and fight a tower", player =>
        {
            Tap(player, "Orvendel", "Campaigns", "Unlock Frost Campaign", "Frost Campaign\nLevel 1");
            Fight(player);
        }),
        new("duel", player =>
        {
            Tap(player, "Orvendel", "Duel", "Attack");
            Fight(player);
        }),
        new("look at a rival", player =>
        {
            Tap(player, "Orvendel", "Duel", "Leaderboard");
            // The leaderboard has to arrive before one of its items can be tapped.
            player.Host.Run(1);
            player.Tap<LeaderboardItem>();
        }),
        new("start with a duel in the log and a paid purchase pending") { Past = LeavePurchasePending },
    ];

    /// <summary>What happens to the account between the last errand and this one.</summary>
    public Action<Account>? Past { get; init; }

    /// <summary>
    /// With the tutorial skipped, the next start is expected to lead into a battle by itself, which
    /// is why the errand's only step is Fight, without a tap to begin one.
    /// </summary>
    private static void SkipTutorial() => TutorialService.Instance.SkipTutorial();

    private static void Prosper(Account account)
    {
        account.RaiseHall(1);
        account.PrepareNextHall();
        account.EarnGlory(5000);
        account.FillBothDecks();
        // Has to follow FillBothDecks, which would otherwise leave no gap for the recruiting
        // errand.
        account.Host.Await(AdventureService.Instance.DiscardHero(Code.Lib.Enums.DeckSlot.Slot5));
        account.WinATicket();
        account.Host.Await(ShopService.Instance.PurchasePack("moonstone.1"));
        // The pattern treats a null list like an empty one. How many wins it takes depends on the
        // dice.
        while (TokenService.Instance.GetTokenInventory().Potions is not [_, ..])
        {
            account.Win();
        }

        for (int floor = 1; floor <= 5; floor++)
        {
            // The floor is not passed on, so the service itself moves from one to the next, and
            // each attempt has to be completed before the following one.
            account.Host.Await(OrvendelService.Instance.AttemptFactionTower(TowerFaction.Gladiators));
            account.Host.Await(OrvendelService.Instance.CompleteBattle(didWin: true));
        }
    }

    private static void LeavePurchasePending(Account account)
    {
        // Posts to the store directly with the player's own token, past the game's purchase flow,
        // so that nothing confirms the purchase and the next start finds it pending.
        var platform = PlatformKit.Current;
        account.Host.Await(new JsonHost(platform.Network, $"store.{platform.Settings.Domain}")
            .Post("/purchases/", new { ProductId = "dravn.gems.1" }, platform.Online.AccessToken));
    }

    private static void Tap(Player player, params string[] labels) => Array.ForEach(labels, player.Tap);

    /// <summary>
    /// Taps the building and then each label in turn: "Upgrade", "Upgrade" makes three taps in all,
    /// the last two on buttons of the same name.
    /// </summary>
    private static void Visit(Player player, string building, params string[] labels)
    {
        player.Tap<Building>(building);
        Tap(player, labels);
    }

    private static void OpenTicket(Player player, params string[] labels)
    {
        // Errands that come through here need a ticket in the inventory at that moment; WinATicket
        // in Prosper and the shop's free ticket supply them.
        player.Tap<IconButton>("inventory");
        player.Tap<HeroTokenButton>();
        Tap(player, labels);
    }

    private static void PayInStore<TGoods>(Player player)
        where TGoods : Element
    {
        player.Tap("Shop");
        var goods = player.View.Find<TGoods>();
        // Scrolling comes before WorldBound is read, because it moves the goods and an earlier
        // centre would miss them.
        player.Host.ScrollIntoView(goods);
        player.Host.TapAt(goods.WorldBound.Center);
        // The sheet is looked up from the host's root, as it belongs to the platform and not to
        // the game's view.
        player.Tap(player.Host.Root.Find<PurchaseSheet>().FindButton("Buy"));
    }

    private static void Fight(Player player)
    {
        var battle = player.WaitFor<InBattleModal>();
        // The battle needs no taps, and is over when another modal replaces it. The error view
        // ends the wait too, since a failed request can leave the battle modal in place, and the
        // wait would then run to its limit.
        player.Host.RunUntil(() => player.Modal != battle || player.ErrorView is not null, limit: 400);
    }
}
