/*
 * Gives a pile its currency class and a size class, each currency by its own thresholds.
 */
using Code.Services.Economy;

namespace Code.UI.Objects;

/// <summary>Gold or moonstone. Any other currency gets no class.</summary>
public sealed class Pack : PackPicture
{
    public Pack(Services.Shop.Library.Pack pack)
        : this(pack.Reward)
    {
    }

    public Pack(CurrencyRecord reward)
        : base(reward)
    {
        switch (reward.CurrencyId)
        {
            case EconomyService.GoldCurrencyId:
                AddClass("gold", SizeOf(reward.Amount, small: 100, medium: 1000, large: 5000, huge: 10000));
                break;
            // Moonstone sizes start lower: 500 is a medium pile here, but only a small one of
            // gold.
            case EconomyService.MoonstoneCurrencyId:
                AddClass("moonstone", SizeOf(reward.Amount, small: 60, medium: 500, large: 2250, huge: 4250));
                break;
        }
    }
}
