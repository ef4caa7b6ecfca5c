using Code.UI.Objects;
using Duel = Code.Services.Orvendel.Library.BattleLogItem;

namespace Code.UI.Components.Panels;

/// <summary>The latest duels, newest first. It sorts the list that it is given.</summary>
public sealed class BattleLog : UIBase
{
    private const int MaxRows = 8;

    public BattleLog(List<Duel>? battleLog)
    {
        if (battleLog is [])
        {
            Add(new Label("No recent battles.", "margintop50"));
        }
        else if (battleLog is not null)
        {
            battleLog.Sort();
            this.With(battleLog.Take(MaxRows).Select(duel => new BattleLogItem(duel)));
        }
    }
}
