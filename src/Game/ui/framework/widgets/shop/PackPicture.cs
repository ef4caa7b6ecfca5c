namespace Code.UI.Objects;

/// <summary>A pile of one currency over its amount. The more there is, the larger the size class.</summary>
public abstract class PackPicture : UIBase
{
    protected PackPicture(CurrencyRecord reward) => this.With(new BackgroundLayers(), new Element("image"), new Currency(reward));

    /// <summary>The size class of an amount, given the least amount of each size.</summary>
    protected static string SizeOf(int amount, int small, int medium, int large, int huge) =>
        amount >= huge ? "huge" : amount >= large ? "large" : amount >= medium ? "medium" : amount >= small ? "small" : "tiny";
}
