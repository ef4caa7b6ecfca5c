using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

public sealed class HeroSlotsPanel(HeroRecord? hero) : SlotsPanel(hero, new HeroPortraitButton(hero));
