using Code.Services.Orvendel;
using Code.UI.Components;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;

namespace Code.UI.Popups;

/// <summary>The player's standing in the duels, the battle log and the leaderboard, and the way into the next duel.</summary>
public sealed class PvpPopup : CloseablePopupBase
{
    private const string BattleLogTab = "BattleLog";
    private const string LeaderboardTab = "Leaderboard";

    private readonly Element _content = new("content");
    private readonly ActionButton _pvpButton = new ActionButton("Attack").WithClass("green").OnPress(OnPvPClicked);

    public PvpPopup()
        : base("Orvendel Duels")
    {
        var tabs = new TabNav(new(BattleLogTab, new Label("Battle Log")), new(LeaderboardTab, new Label("Leaderboard")));
        tabs.ChangeTab += OnTabChanged;
        Content.With([new Panel().With(tabs, _content), .. DuelStanding.Boxes()]);
        Action.Add(_pvpButton);
        DrawBattleLog();
    }

    public ActionButton GetAttackButton() => _pvpButton;

    // The battle's screen drops this popup, as every modal does.
    private static Task OnPvPClicked() => OrvendelBattles.Start(OrvendelService.Instance.AttemptPvP);

    private void OnTabChanged(string selector)
    {
        if (selector == LeaderboardTab)
        {
            DrawLeaderboard().Forget();
        }
        else
        {
            DrawBattleLog();
        }
    }

    private void DrawBattleLog()
    {
        _content.Clear();
        _content.Add(new BattleLog(OrvendelService.Instance.GetOrvendel().BattleLog));
    }

    // Each visit has its own list, so a late reply cannot land in another tab.
    private async Task DrawLeaderboard()
    {
        var list = new ScrollView { ShowsScroller = true }.With(new Label("Loading...", "margintop50"));
        _content.Clear();
        _content.Add(list);
        var entries = await OrvendelService.Instance.RetrieveLeaderboard();
        list.Clear();
        list.Add(new Leaderboard(entries));
    }
}
