/*
 * Uses the rendered appearance of a currency as its background. The details are looked up by id;
 * without them no background is set and the id is logged.
 */
using Code.Services.Economy;
using Code.UI.Library.Renderers;

namespace Code.UI.Objects.SceneObjects;

/// <summary>A currency's picture; none if the catalogue lacks it.</summary>
public sealed class CurrencyIcon : UIBase
{
    public CurrencyIcon(CurrencyRecord currency)
    {
        if (EconomyService.Instance.GetCurrencyDetails(currency.CurrencyId) is { } details)
        {
            Style.BackgroundImage = EquipmentIconRenderer.RenderIcon(details.Appearance);
        }
        else
        {
            Log.Info($"cur detail null: {currency.CurrencyId}");
        }
    }
}
