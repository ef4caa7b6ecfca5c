using Code.Services.Economy;
using Code.UI.Objects;

namespace Code.UI.Components.Panels;

/// <summary>The counters of the currencies that outlast a run.</summary>
public sealed class ResourceBarPanel : UIBase
{
    private readonly Resource _glory = new(EconomyService.GloryCurrencyId);

    public ResourceBarPanel() =>
        this.With(new Resource(EconomyService.GemCurrencyId), _glory, new Resource(EconomyService.MoonstoneCurrencyId));

    public Resource GetGloryElement() => _glory;
}
