using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

/// <summary>A ticket's card, as a button.</summary>
public sealed class HeroTokenButton(HeroTokenRecord? token) : CardButton(new HeroToken(token))
{
    /// <summary>Shows the ticket as its record is now.</summary>
    public void Redraw()
    {
        Remove(Children.OfType<HeroToken>().Single());
        Add(new HeroToken(token));
    }
}
