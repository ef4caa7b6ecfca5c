using Code.UI.Library.Renderers;
using Code.UI.Objects.Parts;

namespace Code.UI.Objects;

/// <summary>A stack of potions, or one that is active on a hero. One without a known effect is a plain bottle.</summary>
public sealed class Potion : Card
{
    public Potion(ActivePotion? potion)
    {
        if (potion is not null)
        {
            Show(potion.PotionTypeId, new NameLabel($"{potion.RemainingDuration}").WithClass("xl"));
        }
    }

    public Potion(PotionStack? potion)
    {
        if (potion is not null)
        {
            Show(potion.PotionId, new AmountLabel(potion.Amount));
        }
    }

    private void Show(int potionTypeId, Element count)
    {
        var type = TokenTypes.OfPotion(potionTypeId);
        var bottle = PotionIconRenderer.GetIcon(type.PotionEffect) ?? PictoIconRenderer.GetIcon(IconType.Potion);
        var image = new Element("potionImage") { Style = { BackgroundImage = bottle } };
        Frame(type.Rarity, withOverlay: true, image, count);
    }
}
