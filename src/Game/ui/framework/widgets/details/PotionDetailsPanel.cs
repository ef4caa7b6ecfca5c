/*
 * Looks up a potion's type by its id and shows rarity, name and description; a null stack leaves
 * the panel empty.
 */
using Code.UI.Objects;

namespace Code.UI.Components.Panels;

/// <summary>Says what a potion does.</summary>
public sealed class PotionDetailsPanel : DetailsPanel
{
    public PotionDetailsPanel(PotionStack? potion)
    {
        if (potion is not null)
        {
            var type = TokenTypes.OfPotion(potion.PotionId);
            Describe($"{type.Rarity} {type.Name}", type.Rarity, new Label(type.Description));
        }
    }
}
