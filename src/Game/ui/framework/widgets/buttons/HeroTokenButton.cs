using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

public sealed class HeroTokenButton(HeroTokenRecord? token) : CardButton(new HeroToken(token));
