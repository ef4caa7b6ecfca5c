using Code.Lib.Enums;
using Code.Services.Token;
using Code.UI.Library.Renderers;
using Code.UI.Objects.Parts;

namespace Code.UI.Objects;

/// <summary>A stack of potions, or one that is active on a hero. One whose type the catalogue lacks is a plain bottle.</summary>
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
        var type = TokenService.Instance.GetPotionType(potionTypeId);
        var bottle = type is null ? PictoIconRenderer.GetIcon(IconType.Potion) : PotionIconRenderer.GetIcon(type.PotionEffect);
        var image = new Element("potionImage") { Style = { BackgroundImage = bottle } };
        Frame(type?.Rarity ?? Rarity.Common, withOverlay: true, image, count);
    }
}
