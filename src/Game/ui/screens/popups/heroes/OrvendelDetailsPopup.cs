using Code.Lib.Enums;
using Code.Services.Orvendel;
using Code.UI.Components.Panels;

namespace Code.UI.Popups;

/// <summary>The hero in a slot of the player's own hall. It follows the hall's deck.</summary>
public sealed class OrvendelDetailsPopup(OrvendelSlot slot) : HeroPopup(HeroIn(OrvendelService.Instance.GetDeck(), slot))
{
    private readonly OrvendelSlot _slot = slot;

    protected override SlotsPanel CreateSlotsPanel(HeroRecord hero) => new OrvendelSlotsPanel(hero);

    protected override void OnAdded()
    {
        OrvendelService.Instance.DeckRefreshed += OnDeckRefreshed;
        OnDeckRefreshed(OrvendelService.Instance.GetDeck());
    }

    protected override void OnRemoved() => OrvendelService.Instance.DeckRefreshed -= OnDeckRefreshed;

    private static HeroRecord? HeroIn(Dictionary<string, HeroRecord>? deck, OrvendelSlot slot) =>
        deck?.GetValueOrDefault($"{slot}");

    private void OnDeckRefreshed(Dictionary<string, HeroRecord>? deck) => Draw(HeroIn(deck, _slot));
}
