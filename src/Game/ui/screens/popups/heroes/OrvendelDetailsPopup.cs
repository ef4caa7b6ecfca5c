using Code.Lib.Enums;
using Code.Services.Orvendel;
using Code.UI.Components.Panels;

namespace Code.UI.Popups;

/// <summary>The hero in a slot of the player's own hall. It follows the hall's deck.</summary>
public sealed class OrvendelDetailsPopup(OrvendelSlot slot) : HeroPopup(OrvendelService.Instance.GetHero(slot))
{

    protected override SlotsPanel CreateSlotsPanel(HeroRecord hero) => new OrvendelSlotsPanel(hero);

    protected override void OnAdded()
    {
        OrvendelService.Instance.DeckRefreshed += OnDeckRefreshed;
        OnDeckRefreshed(OrvendelService.Instance.GetDeck());
    }

    protected override void OnRemoved() => OrvendelService.Instance.DeckRefreshed -= OnDeckRefreshed;

    private void OnDeckRefreshed(Dictionary<string, HeroRecord>? _) => Draw(OrvendelService.Instance.GetHero(slot));
}
