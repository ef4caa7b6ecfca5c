using Dravn.Backend.Records;

namespace Dravn.Backend.State;

/// <summary>
/// All that is kept of one account. It is read whole at the start of a request and written whole at its end, so a rule may
/// refuse halfway through its changes.
/// </summary>
internal sealed class Player
{
    public required string Id { get; init; }

    public required string Name { get; set; }

    public required Dice Dice { get; init; }

    public Wallet Wallet { get; init; } = new([.. Enum.GetValues<CurrencyId>().Select(id => new Currency(id, 0))]);

    public TokenInventory Tokens { get; init; } = new([], []);

    public RunState Run { get; init; } = new();

    public TownState Town { get; init; } = new();

    public OrvendelState Orvendel { get; init; } = new();

    public TokenShop? TicketRow { get; set; }

    /// <summary>Still for sale, because the player sees it until the catalogue that replaces it has arrived.</summary>
    public TokenShop? FormerTicketRow { get; set; }

    public Offer? Offer { get; set; }

    public void Grant(Rewards rewards)
    {
        Wallet.Earn(rewards.Currency);
        Tokens.HeroTokens.AddRange(rewards.Token);
        rewards.Potion.ForEach(Tokens.AddPotions);
        Run.Inventory.AddRange(rewards.Equipment);
    }
}
