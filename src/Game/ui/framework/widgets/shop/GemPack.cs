namespace Code.UI.Objects;

public sealed class GemPack : PackPicture
{
    public GemPack(CurrencyRecord currency)
        : base(currency) => AddClass(SizeOf(currency.Amount, small: 1250, medium: 2750, large: 7000, huge: 17500));
}
