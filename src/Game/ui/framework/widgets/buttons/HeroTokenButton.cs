using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

/// <summary>A ticket's card, as a button.</summary>
public sealed class HeroTokenButton(HeroTokenRecord? token) : CardButton(new HeroToken(token));
