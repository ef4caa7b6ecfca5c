/*
 * Shows one hall place in either of two modes: a given hero, drawn once, or a slot of the player's
 * deck, redrawn on DeckRefreshed while attached. Both draw through Show, which keeps Hero equal to
 * what is on screen.
 */
using Code.Services.Orvendel;

namespace Code.UI.Objects;

/// <summary>One place in a hall deck: the player's own, which it follows while attached, or a rival's.</summary>
public sealed class OrvendelSlot : UIBase
{
    private readonly Lib.Enums.OrvendelSlot _slot;
    private readonly bool _canMove;
    private readonly bool _isStatic;

    public OrvendelSlot(HeroRecord? hero)
    {
        _isStatic = true;
        Show(hero);
    }

    public OrvendelSlot(Lib.Enums.OrvendelSlot slot, bool canMove)
    {
        (_slot, _canMove) = (slot, canMove);
        this.SetHidden(slot == Lib.Enums.OrvendelSlot.Invalid);
        if (slot != Lib.Enums.OrvendelSlot.Invalid)
        {
            UpdateDeck(OrvendelService.Instance.GetDeck());
        }
    }

    public HeroRecord? Hero { get; private set; }

    public void UpdateDeck(Dictionary<string, HeroRecord>? orvendelDeck) => Show(orvendelDeck?.GetValueOrDefault($"{_slot}"));

    protected override void OnAdded()
    {
        // A static place has no slot of its own, so a refresh would replace the rival's hero with
        // whatever the player's deck holds under the default slot.
        if (!_isStatic)
        {
            OrvendelService.Instance.DeckRefreshed += UpdateDeck;
        }
    }

    protected override void OnRemoved() => OrvendelService.Instance.DeckRefreshed -= UpdateDeck;

    private void Show(HeroRecord? hero)
    {
        Clear();
        Hero = hero;
        // The portrait is added even without a hero.
        this.With(
            new OrvendelPortrait(hero),
            _canMove ? new PictoIcon(hero is null ? IconType.TeamPlus : IconType.TeamMove, 128) : null);
    }
}
