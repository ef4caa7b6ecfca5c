using Code.Services.Economy;

namespace Dravn.Playtest;

public sealed partial class Player
{
    /// <summary>How much of a currency the player holds.</summary>
    public int Balance(int currencyId) =>
        EconomyService.Instance.GetWallet().Currencies!.Single(held => held.CurrencyId == currencyId).Amount;
}
