using Code.UI.Objects.Parts;
using Code.UI.Objects.SceneObjects;

namespace Code.UI.Objects;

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
