/*
 * Draws a pile of gems whose size class follows the amount: 1249 is tiny, 1250 small and 2750
 * medium.
 */
namespace Code.UI.Objects;

/// <summary>A pile of gems.</summary>
public sealed class GemPack : PackPicture
{
    public GemPack(Services.Shop.Library.GemPack gemPack)
        : this(gemPack.Reward)
    {
    }

    public GemPack(CurrencyRecord currency)
        : base(currency) => AddClass(SizeOf(currency.Amount, small: 1250, medium: 2750, large: 7000, huge: 17500));
}
