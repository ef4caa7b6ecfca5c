using Code.UI.Components.Buttons;
using Code.Util;

namespace Code.UI.Objects;

/// <summary>The potions that are active on a hero. A tap on one explains it.</summary>
public sealed class PowerupBox : UIBase
{
    public PowerupBox(HeroRecord? hero) =>
        this.With((hero?.ActivePotions ?? []).Select(potion => new PotionButton(potion).OnClick(() => Explain(potion))));

    private void Explain(ActivePotion potion)
    {
        var type = TokenTypes.OfPotion(potion.PotionTypeId);
        HapticHelper.Click();
        UIManager.Instance.ShowPopout(this, $"{type.Name}\n{type.Description}\n\n{potion.RemainingDuration} charges remaining");
    }
}
