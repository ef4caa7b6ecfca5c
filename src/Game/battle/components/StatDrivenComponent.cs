using Code.Lib;

namespace Code.Battle.Heroes.Components;

/// <summary>A piece of a unit that follows its battle values. Components hear of a change in the order they were built.</summary>
public abstract class StatDrivenComponent
{
    private readonly DynamicStatController _dynamicStats;

    protected StatDrivenComponent(DynamicStatController dynamicStats)
    {
        _dynamicStats = dynamicStats;
        _dynamicStats.StatsChanged += OnStatsChanged;
    }

    public abstract void OnStatsChanged(BattleStats updatedStats);

    public virtual void Destroy() => _dynamicStats.StatsChanged -= OnStatsChanged;
}
