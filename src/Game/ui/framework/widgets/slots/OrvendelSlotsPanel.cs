using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

public sealed class OrvendelSlotsPanel(HeroRecord? hero) : SlotsPanel(hero, new OrvendelPortraitButton(hero));
