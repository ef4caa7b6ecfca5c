using Dravn.Backend.Content;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Rules;

/// <summary>Upgrading, selling and merging hero tickets.</summary>
internal sealed class TicketRules(Player player)
{
    private readonly TokenInventory _tokens = player.Tokens;

    /// <summary>There is no top level, because the client knows of none: the price outgrows any wallet instead.</summary>
    public TokenActionResponse Upgrade(string ticketId)
    {
        var ticket = _tokens.Ticket(ticketId);
        player.Wallet.Pay(TicketTypes.Of(ticket).UpgradeCostAt(ticket.Level));
        SetLevel(ticket, ticket.Level + 1);
        return Done();
    }

    public TokenActionResponse Sell(string ticketId)
    {
        var ticket = _tokens.TakeTicket(ticketId);
        player.Wallet.Earn(TicketTypes.Of(ticket).SellValueAt(ticket.Level));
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
