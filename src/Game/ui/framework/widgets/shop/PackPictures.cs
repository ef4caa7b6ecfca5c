using Code.Services.Economy;

namespace Code.UI.Objects;

/// <summary>A pile of one currency over its amount. The more there is, the larger the size class.</summary>
public abstract class PackPicture : UIBase
{
    protected PackPicture(CurrencyRecord reward) => this.With(new BackgroundLayers(), new Element("image"), new Currency(reward));

    /// <summary>The size class of an amount, given the least amount of each size.</summary>
    protected static string SizeOf(int amount, int small, int medium, int large, int huge) =>
        amount >= huge ? "huge" : amount >= large ? "large" : amount >= medium ? "medium" : amount >= small ? "small" : "tiny";
}

public sealed class GemPack : PackPicture
{
    public GemPack(CurrencyRecord currency)
        : base(currency) => AddClass(SizeOf(currency.Amount, small: 1250, medium: 2750, large: 7000, huge: 17500));
}

/// <summary>Gold or moonstone. Any other currency gets no class.</summary>
public sealed class Pack : PackPicture
{
    public Pack(CurrencyRecord reward)
        : base(reward)
    {
        switch (reward.CurrencyId)
        {
            case EconomyService.GoldCurrencyId:
                AddClass("gold", SizeOf(reward.Amount, small: 100, medium: 1000, large: 5000, huge: 10000));
                break;
            case EconomyService.MoonstoneCurrencyId:
                AddClass("moonstone", SizeOf(reward.Amount, small: 60, medium: 500, large: 2250, huge: 4250));
                break;
        }
    }
}
