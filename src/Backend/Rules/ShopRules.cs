using Dravn.Backend.Content;
using Dravn.Backend.Generators;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Rules;

/// <summary>
/// The shop. The ticket row and the offer change only as a catalogue is sent, so a purchase is always of what the player was
/// shown, even just after its countdown has run out.
/// </summary>
internal sealed class ShopRules(Player player, int now)
{
    private static readonly Reward Nothing = new([], []);

    private readonly Spoils _spoils = new(player);

    public Shop View()
    {
        if (player.TicketRow?.RefreshesAt != EndOf(ShopGoods.TicketRowSeconds))
        {
            (player.FormerTicketRow, player.TicketRow) = (player.TicketRow, RollTicketRow());
        }

        if (player.Offer?.ExpiresAt != EndOf(ShopGoods.OfferSeconds))
        {
            player.Offer = RollOffer();
        }

        var (offer, row) = (player.Offer, player.TicketRow);
        return new Shop(
            ShopGoods.Packs,
            [.. ShopGoods.GemPacks.Select(gems => gems.Pack)],
            [offer with { Token = [.. offer.Token.Select(Levelled)] }],
            row with { Tokens = [.. row.Tokens.Select(ware => ware with { Token = Levelled(ware.Token) })] });
    }

    public PurchaseResponse BuyTicket(string ticketId)
    {
        bool IsWanted(ShopToken ware) => ware.Token.TokenId == ticketId && !ware.Purchased;
        var row = player.FormerTicketRow?.Tokens is { } former && former.Any(IsWanted) ? former : player.TicketRow?.Tokens ?? [];
        var place = Array.FindIndex(row, IsWanted);
        Refusal.Unless(place >= 0, "UnknownTicket");
        if (row[place].Cost is { } cost)
        {
            player.Wallet.Pay(cost);
        }

        row[place] = row[place] with { Purchased = true };
        return Deliver(new Reward([], [Levelled(row[place].Token)]));
    }

    public PurchaseResponse BuyPack(string packId)
    {
        var pack = Array.Find(ShopGoods.Packs, pack => pack.PackId == packId) ?? throw new Refusal("UnknownProduct");
        player.Wallet.Pay(pack.Cost);
        return Deliver(new Reward([pack.Reward], []));
    }

    /// <summary>A receipt that has paid before succeeds and grants nothing, so that the client can still confirm it.</summary>
    public PurchaseResponse RedeemGemPack(string productId, bool isNewReceipt)
    {
        var pack = Array.Find(ShopGoods.GemPacks, gems => gems.Pack.BundleId == productId).Pack
            ?? throw new Refusal("UnknownProduct");
        return Deliver(isNewReceipt ? new Reward([pack.Reward], []) : Nothing);
    }

    /// <inheritdoc cref="RedeemGemPack"/>
    public PurchaseResponse RedeemOffer(string productId, bool isNewReceipt)
    {
        Refusal.Unless(productId == ShopGoods.OfferProduct.Id, "UnknownProduct");
        if (!isNewReceipt)
        {
            return Deliver(Nothing);
        }

        // The offer can be bought again, so each buyer's ticket gets an id of its own.
        var offer = player.Offer ?? RollOffer();
        var tickets = offer.Token.Select(ticket => Levelled(ticket) with { TokenId = player.Dice.NewId() });
        return Deliver(new Reward(offer.Currency, [.. tickets]));
    }

    private PurchaseResponse Deliver(Reward reward)
    {
        player.Grant(new Rewards { Currency = [.. reward.Currency], Token = [.. reward.Token] });
        return new PurchaseResponse(View(), player.Wallet, player.Tokens, reward);
    }

    // A ticket is on the shelf for days, in which the barracks would leave it behind.
    private HeroToken Levelled(HeroToken ticket) => ticket with { Level = _spoils.TicketLevel };

    private int EndOf(int period) => (now / period + 1) * period;

    private TokenShop RollTicketRow() => new(
        EndOf(ShopGoods.TicketRowSeconds),
        [
            .. ShopGoods.TicketRowOdds.Select((odds, place) =>
            {
                var rarity = player.Dice.RollRarity(odds);
                var cost = place == 0 ? null : Currency.Gems(ShopGoods.TicketGemsByRarity[(int)rarity]);
                return new ShopToken(Purchased: false, _spoils.Ticket(rarity), cost);
            }),
        ]);

    private Offer RollOffer()
    {
        var plan = ShopGoods.Offers[now / ShopGoods.OfferSeconds % ShopGoods.Offers.Length];
        var expiresAt = EndOf(ShopGoods.OfferSeconds);
        return new Offer(
            plan.Name, ShopGoods.OfferProduct.Id, plan.Value, plan.Currency, [_spoils.Ticket(plan.Ticket)], expiresAt);
    }
}
