/*
 * Builds the same Potion card from either a stack or an active potion, passing null on.
 */
using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

/// <summary>A potion's card, as a button.</summary>
public sealed class PotionButton : CardButton
{
    public PotionButton(PotionStack? potion)
        : base(new Potion(potion))
    {
    }

    public PotionButton(ActivePotion? potion)
        : base(new Potion(potion))
    {
    }
}
