using Code.UI.Objects.Parts;
using Code.UI.Objects.SceneObjects;

namespace Code.UI.Objects;

/// <summary>An amount of a currency, the size of a card.</summary>
public sealed class LootedCurrency : UIBase
{
    public LootedCurrency(CurrencyRecord? currency)
    {
        if (currency is not null)
        {
            this.With(new CurrencyIcon(currency), new AmountLabel(currency.Amount));
        }
    }
}
