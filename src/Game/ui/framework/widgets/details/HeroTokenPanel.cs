using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

/// <summary>A ticket's card and description.</summary>
public sealed class HeroTokenPanel(HeroTokenRecord? heroToken)
    : CardPanel(heroToken is null ? [] : [new HeroTokenButton(heroToken), new HeroTokenDetailsPanel(heroToken)]);
