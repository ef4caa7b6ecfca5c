using Code.Lib.Enums;

namespace Code.UI.Popups;

/// <summary>Asks before one hero of the hall takes another's slot.</summary>
public sealed class CompareDeckHeroPopup(HeroRecord hero, OrvendelSlot slot)
    : HeroComparisonPopup(hero, slot, "Swap with", "Current Hero", occupant => new Objects.HeroPortrait(occupant));
