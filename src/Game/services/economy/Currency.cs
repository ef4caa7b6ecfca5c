namespace Code.Services.Economy.Library;

/// <summary>An amount of one currency: the element of every price, balance and reward.</summary>
public sealed class Currency
{
    public int CurrencyId;
    public int Amount;
}
