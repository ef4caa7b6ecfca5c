using Dravn.Backend.Content;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Rules;

/// <summary>Upgrading, selling and merging hero tickets.</summary>
internal sealed class TicketRules(Player player)
{
    private const int SoldTicketsKept = 8;

    private readonly TokenInventory _tokens = player.Tokens;

    /// <summary>
    /// A battle's result screen goes on showing a ticket that was sold from it. Acting on that ticket does nothing, where a
    /// refusal would end the game.
    /// </summary>
    public static bool WasSold(Player player, string ticketId) => player.SoldTickets.Contains(ticketId);

    /// <summary>There is no top level, because the client knows of none: the price outgrows any wallet instead.</summary>
    public TokenActionResponse Upgrade(string ticketId)
    {
        if (!WasSold(player, ticketId))
        {
            var ticket = _tokens.Ticket(ticketId);
            player.Wallet.Pay(TicketTypes.Of(ticket).UpgradeCostAt(ticket.Level));
            SetLevel(ticket, ticket.Level + 1);
        }

        return Done();
    }

    public TokenActionResponse Sell(string ticketId)
    {
        if (!WasSold(player, ticketId))
        {
            var ticket = _tokens.TakeTicket(ticketId);
            player.Wallet.Earn(TicketTypes.Of(ticket).SellValueAt(ticket.Level));
            player.SoldTickets = [.. player.SoldTickets.Append(ticketId).TakeLast(SoldTicketsKept)];
        }

        return Done();
    }

    /// <summary>Two tickets of one type become the first, a level above the better of them.</summary>
    public TokenActionResponse Merge(string keptId, string spentId)
    {
        var spent = _tokens.TakeTicket(spentId);
        var kept = _tokens.Ticket(keptId);
        Refusal.Unless(kept.TokenTypeId == spent.TokenTypeId, "DifferentTickets");
        SetLevel(kept, Math.Max(kept.Level, spent.Level) + 1);
        return Done();
    }

    private void SetLevel(HeroToken ticket, int level) =>
        _tokens.HeroTokens[_tokens.HeroTokens.IndexOf(ticket)] = ticket with { Level = level };

    private TokenActionResponse Done() => new(_tokens, player.Wallet);
}
