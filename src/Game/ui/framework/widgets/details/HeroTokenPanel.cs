using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

public sealed class HeroTokenPanel(HeroTokenRecord? heroToken)
    : CardPanel(heroToken is null ? [] : [new HeroTokenButton(heroToken), new HeroTokenDetailsPanel(heroToken)]);
