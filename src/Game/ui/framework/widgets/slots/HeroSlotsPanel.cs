using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

/// <summary>The gear of a hero of the run.</summary>
public sealed class HeroSlotsPanel(HeroRecord? hero) : SlotsPanel(hero, new HeroPortraitButton(hero));
