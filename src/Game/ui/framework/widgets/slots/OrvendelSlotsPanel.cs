using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

/// <summary>The gear of a hero of the hall.</summary>
public sealed class OrvendelSlotsPanel(HeroRecord? hero) : SlotsPanel(hero, new OrvendelPortraitButton(hero));
