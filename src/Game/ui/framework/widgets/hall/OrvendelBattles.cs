using Code.Services.Orvendel;
using Code.UI.Popups;
using Code.Util;

namespace Code.UI.Components;

/// <summary>The way into a duel or a tower battle.</summary>
internal static class OrvendelBattles
{
    /// <summary>Asks for the battle and enters it, unless the hall has nobody to send.</summary>
    public static Task Start(Func<Task<BattleRecord>> attempt)
    {
        if (OrvendelDeck.IsEmpty(OrvendelService.Instance.GetDeck()))
        {
            return UIManager.Instance.ShowNewPopup(new CannotEmptyOrvendelPopup());
        }

        HapticHelper.Success();
        return UIManager.Instance.WhileLoading(async () => UIManager.Instance.NewBattle(await attempt()));
    }
}
