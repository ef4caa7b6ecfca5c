using Code.Services.Token;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.Util;

namespace Code.UI.Objects;

/// <summary>The potions that are active on a hero. A tap on one explains it.</summary>
public sealed class PowerupBox : UIBase
{
    public PowerupBox(HeroRecord? hero) =>
        this.With((hero?.ActivePotions ?? []).Select(potion => new PotionButton(potion).OnClick(() => Explain(potion))));

    private void Explain(ActivePotion potion)
    {
        var type = TokenService.Instance.GetPotionType(potion.PotionTypeId);
        string name = type?.Name ?? PotionDetailsPanel.UnknownName;
        HapticHelper.Click();
        UIManager.Instance.ShowPopout(this, $"{name}\n{type?.Description}\n\n{potion.RemainingDuration} charges remaining");
    }
}
