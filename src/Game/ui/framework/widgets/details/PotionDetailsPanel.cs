using Code.Lib.Enums;
using Code.Services.Token;

namespace Code.UI.Components.Panels;

/// <summary>Says what a potion does.</summary>
public sealed class PotionDetailsPanel : DetailsPanel
{
    /// <summary>The name of a potion whose type the catalogue lacks.</summary>
    public const string UnknownName = "Potion";

    public PotionDetailsPanel(PotionStack? potion)
    {
        if (potion is not null)
        {
            var type = TokenService.Instance.GetPotionType(potion.PotionId);
            var rarity = type?.Rarity ?? Rarity.Common;
            Describe($"{rarity} {type?.Name ?? UnknownName}", rarity, new Label(type?.Description));
        }
    }
}
