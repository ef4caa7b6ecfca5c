namespace Code.UI.Objects;

/// <summary>A counter that follows the wallet.</summary>
public sealed class Resource : UIBase
{
    public Resource(int currencyId) => Add(new Currency(currencyId));
}
