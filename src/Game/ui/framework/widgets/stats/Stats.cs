namespace Code.UI.Objects;

/// <summary>The rows of a set of base attributes. Hidden when all of them are 0.</summary>
public sealed class Stats : UIBase
{
    private static readonly (Stat.Type Type, Func<Lib.Stats, float> Read)[] Rows =
    [
        (Stat.Type.Power, stats => stats.Power),
        (Stat.Type.Armor, stats => stats.Armor),
        (Stat.Type.Strength, stats => stats.Strength),
        (Stat.Type.Dexterity, stats => stats.Dexterity),
        (Stat.Type.Intelligence, stats => stats.Intelligence),
        (Stat.Type.Vitality, stats => stats.Vitality),
    ];

    /// <summary>Lists the attributes above 0.</summary>
    public Stats(Lib.Stats? stats)
    {
        if (stats is not null)
        {
            this.SetHidden(stats.IsZero());
            this.With(
                from row in Rows
                let value = row.Read(stats)
                where value > 0
                select new Stat(row.Type, value));
        }
    }

    /// <summary>Compares the attributes that either set has.</summary>
    public Stats(Lib.Stats? stats, Lib.Stats compStats)
    {
        if (stats is not null)
        {
            this.SetHidden(stats.IsZero() && compStats.IsZero());
            this.With(
                from row in Rows
                let value = row.Read(stats)
                let valComp = row.Read(compStats)
                where value != 0 || valComp != 0
                select new Stat(row.Type, value, valComp));
        }
    }
}
