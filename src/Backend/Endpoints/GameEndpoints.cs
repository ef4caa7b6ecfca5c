/*
 * Binds request paths to moves in the game's rules. Each Map method fills one ServiceHost with
 * handlers, most of them built by Play, which has Accounts run the move on the game of
 * call.PlayerId; the move's result is the handler's result. Fixed content lists skip Accounts, and
 * purchases paid for in the store go through Redeem, which also needs the tables. MapAdventure and
 * MapOrvendel both claim the discard and swap paths under /deck/, with different slot types, so
 * they need separate hosts.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Hosting;
using Dravn.Backend.Records;
using Dravn.Backend.Rules;
using Dravn.Backend.Storage;
using Dravn.Backend.Store;

namespace Dravn.Backend.Endpoints;

/// <summary>The paths of the game's services. Each is one move in the game of the player that the token names.</summary>
internal sealed class GameEndpoints(Accounts accounts)
{
    public void MapEconomy(ServiceHost host)
    {
        // The list is the same for every player, so no game is opened for it.
        host.Get("/currencies/", _ => Currencies.All);
        host.Get("/wallet/", Play(game => game.Player.Wallet));
    }

    public void MapAdventure(ServiceHost host)
    {
        // Path segments for slots, classes and factions are read as enum names. This Slot reads a
        // DeckSlot; the one in MapOrvendel reads an OrvendelSlot from a segment of the same name.
        static DeckSlot Slot(Call call) => call.Name<DeckSlot>("slot");

        host.Get("/adventure/", Play(game => game.Run.View()));
        host.Post("/adventure/advance/", Play(game => game.Run.Advance()));
        host.Post("/adventure/attempt/", Play(game => game.Run.Attempt()));
        host.Post("/adventure/complete/", Play((game, call) => game.Run.Complete(call.Body<CompleteRequest>())));

        host.Get("/deck/", Play(game => game.Deck.View()));
        host.Post("/deck/{slot}/hire/{class}/{id}", Play((game, call) => game.Deck.Hire(Slot(call), Class(call), Id(call))));
        host.Post("/deck/{slot}/discard/", Play((game, call) => game.Deck.Discard(Slot(call))));
        host.Post("/deck/{slot}/swap/{to}/", Play((game, call) => game.Deck.Swap(Slot(call), call.Name<DeckSlot>("to"))));
        // A potion is named by a number, whereas tickets, items and heroes for hire are named by
        // text ids; hence Number here and Id in the neighbouring moves.
        host.Post("/deck/{slot}/potion/{id}/", Play((game, call) => game.Deck.UsePotion(Slot(call), call.Number("id"))));
        host.Post("/deck/{slot}/token/{id}/", Play((game, call) => game.Deck.UseTicket(Slot(call), Id(call))));
        // Two slots are at work: {slot} picks the place in the deck and {place} the piece of
        // equipment there.
        host.Post("/deck/{slot}/{place}/equip/{id}", Play((game, call) =>
            game.Deck.Equip(Slot(call), call.Name<EquipmentSlot>("place"), Id(call))));
        host.Post("/deck/{slot}/{place}/unequip/", Play((game, call) =>
            game.Deck.Unequip(Slot(call), call.Name<EquipmentSlot>("place"))));

        // Inventory and blacksmith stock belong to the player's run, while the wallet and the
        // tickets hang on the player directly.
        host.Get("/inventory/", Play(game => game.Player.Run.Inventory));
        host.Get("/blacksmith/", Play(game => game.Player.Run.Blacksmith));
        host.Post("/inventory/{id}/buy/", Play((game, call) => game.Deck.Buy(Id(call))));
        host.Post("/inventory/{id}/sell/", Play((game, call) => game.Deck.Sell(Id(call))));

        // Both moves out of purgatory go by id, since what waits there has no deck slot. The
        // second also names the Orvendel slot to fill.
        host.Post("/purgatory/{id}/discard/", Play((game, call) => game.Deck.ConvertToGlory(Id(call))));
        host.Post("/purgatory/{id}/orvendel/{slot}/", Play((game, call) =>
            game.Deck.SendToOrvendel(Id(call), call.Name<OrvendelSlot>("slot"))));
    }

    public void MapTown(ServiceHost host)
    {
        host.Get("/town/", Play(game => game.Town.View()));
        host.Get("/townhall/", Play(game => game.Town.Hall()));
        host.Post("/townhall/upgrade/", Play(game => game.Town.UpgradeHall()));
        host.Get("/research/", Play(game => game.Town.Research()));
        host.Post("/research/upgrade/", Play(game => game.Town.UpgradeResearch()));
        host.Get("/barracks/{class}/", Play((game, call) => game.Town.Barracks(Class(call))));
        host.Post("/barracks/{class}/refresh/", Play((game, call) => game.Town.RefreshBarracks(Class(call))));
        host.Post("/barracks/{class}/upgrade/", Play((game, call) => game.Town.UpgradeBarracks(Class(call))));
    }

    public void MapToken(ServiceHost host)
    {
        host.Get("/potiontypes/", _ => Potions.All);
        host.Get("/tokentypes/", _ => TicketTypes.All);
        host.Get("/tokeninventory/", Play(game => game.Player.Tokens));
        host.Post("/token/upgrade/{id}/", Play((game, call) => game.Tickets.Upgrade(Id(call))));
        host.Post("/token/sell/{id}/", Play((game, call) => game.Tickets.Sell(Id(call))));
        // Id reads only the segment called id, so the second ticket is fetched by its own name.
        host.Post("/token/merge/{id}/{other}/", Play((game, call) => game.Tickets.Merge(Id(call), call.Text("other"))));
    }

    public void MapProfile(ServiceHost host)
    {
        host.Get("/profile/", Play(game => game.Profiles.Own()));
        host.Post("/profile/", Play((game, call) => game.Profiles.Rename(call.Body<Profile>())));
        // The body is a bare array whose entries may be null, so Find has to cope with nulls.
        host.Post("/profiles/", Play((game, call) => game.Profiles.Find(call.Body<string?[]>())));
    }

    public void MapOrvendel(ServiceHost host)
    {
        static OrvendelSlot Slot(Call call) => call.Name<OrvendelSlot>("slot");
        static TowerFaction Faction(Call call) => call.Name<TowerFaction>("faction");

        host.Get("/orvendel/", Play(game => game.Orvendel.View()));
        host.Get("/leaderboard/", Play(game => game.Orvendel.Leaderboard()));
        host.Get("/{id}/deck/", Play((game, call) => game.Orvendel.DeckOf(Id(call))));
        host.Post("/deck/{slot}/discard/", Play((game, call) => game.Orvendel.Discard(Slot(call))));
        host.Post("/deck/{slot}/swap/{to}/", Play((game, call) => game.Orvendel.Swap(Slot(call), call.Name<OrvendelSlot>("to"))));
        host.Post("/faction/unlock/{faction}/", Play((game, call) => game.Orvendel.Unlock(Faction(call))));
        host.Post("/battle/faction/{faction}/", Play((game, call) => game.Orvendel.AttemptTower(Faction(call))));
        host.Post("/battle/pvp/", Play(game => game.Orvendel.AttemptDuel()));
        // Tower battles and duels end on this one path. The body is a bare true or false and names
        // no opponent, so Complete must learn from the game which battle is meant.
        host.Post("/battle/", Play((game, call) => game.Orvendel.Complete(call.Body<bool>())));
    }

    public void MapShop(ServiceHost host)
    {
        host.Get("/shop/", Play(game => game.Shop.View()));
        // Tickets and packs are bought by Id alone and any receipt in the request is ignored. The
        // two android paths below need one, as they go through Redeem.
        host.Post("/purchase/token/", Play((game, call) => game.Shop.BuyTicket(call.Body<PurchaseRequest>().Id)));
        host.Post("/purchase/pack/", Play((game, call) => game.Shop.BuyPack(call.Body<PurchaseRequest>().Id)));
        host.Post("/purchase/offer/android/", Redeem((shop, id, isNew) => shop.RedeemOffer(id, isNew)));
        host.Post("/purchase/gempack/android/", Redeem((shop, id, isNew) => shop.RedeemGemPack(id, isNew)));
    }

    private static string Id(Call call) => call.Text("id");

    private static AdventurerClass Class(Call call) => call.Name<AdventurerClass>("class");

    /// <summary>
    /// Lets moves that need nothing from the request leave out the call. The compiler picks the
    /// overload by the lambda's number of parameters.
    /// </summary>
    private Func<Call, object> Play(Func<Game, object> move) => Play((game, _) => move(game));

    /// <summary>
    /// Mapping only builds this delegate; the move runs anew at each request. The tables that
    /// Accounts offers are dropped here, so a move that needs them has to call accounts.Play
    /// itself, as Redeem does.
    /// </summary>
    private Func<Call, object> Play(Func<Game, Call, object> move) =>
        call => accounts.Play(call.PlayerId, (game, _) => move(game, call));

    /// <summary>The receipt is checked with the store and spent in the same transaction that grants its goods.</summary>
    private Func<Call, object> Redeem(Func<ShopRules, string, bool, PurchaseResponse> grant) =>
        call => accounts.Play(call.PlayerId, (game, tables) =>
        {
            var (productId, receipt) = call.Body<PurchaseRequest>();
            var purchase = new StorePurchase(productId, receipt ?? "");
            // Ownership is checked before TryRedeem, so a receipt that is not this player's
            // purchase of this product is refused before it can be marked as spent. A missing
            // receipt takes the same check.
            Refusal.Unless(tables.HasPurchase(call.PlayerId, purchase), "UnknownReceipt");
            // A repeated receipt is not refused here: TryRedeem's answer reaches the grant as
            // isNew, and the shop's rule decides what a repeat returns.
            return grant(game.Shop, productId, tables.TryRedeem(purchase.Receipt));
        });
}
