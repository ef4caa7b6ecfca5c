/*
 * Lists one panel per faction tower on a scrolling page, over the closed hall background, and
 * returns to the Orvendel when closed.
 */
using Code.Lib.Enums;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Library.Renderers;
using static Code.Lib.Enums.TowerFaction;

namespace Code.UI.Modals;

/// <summary>The eight faction towers, in the order in which they open.</summary>
public sealed class FactionCampaignModal : ModalBase
{
    private static readonly TowerFaction[] Order = [Gladiators, Frost, Orc, Helios, Dwarf, Oasis, Elf, Undead];

    /// <summary>
    /// ToDictionary throws on a repeated key, so a faction may stand in Order only once.
    /// </summary>
    private readonly Dictionary<TowerFaction, FactionTowerPanel> _factionTowers =
        Order.ToDictionary(faction => faction, faction => new FactionTowerPanel(faction));

    public FactionCampaignModal()
        : base("Orvendel Campaigns", closable: true)
    {
        BackgroundElement.Add(new OrvendelClosedRenderer.OrvendelClosedAnimatedBackground());
        // Walks Order rather than the dictionary, whose enumeration order is not guaranteed.
        Add(new ScrollView().With(Order.Select(faction => _factionTowers[faction])));
        OnCloseClicked += () => UIManager.Instance.ReturnToOrvendel();
    }

    public ActionButton? GetTowerButton(TowerFaction faction) => _factionTowers.GetValueOrDefault(faction)?.GetActionButton();
}
