using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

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
