namespace Code.UI.Components.Buttons;

/// <summary>A place in a deck, as a button. That of an invalid slot is hidden.</summary>
public abstract class HeroSlotButton : ButtonBase
{
    /// <summary>The hero that the button last drew from the player's deck.</summary>
    public abstract HeroRecord? GetHero();

    public void SetSelected(bool selected) => SetClass("selected", selected);
}
