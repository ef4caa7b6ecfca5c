namespace Code.UI.Objects;

/// <summary>A dungeon as a row of bars, one for each level, with a glow where the party stands.</summary>
public sealed class StageProgress : UIBase
{
    private const int MostFullSizeBars = 15;

    /// <param name="current">The level to fight next, counted from 1; beyond <paramref name="max"/> once all are won.</param>
    public void UpdateProgress(int current, int max, int[]? eliteIndexes)
    {
        Clear();
        for (int level = 1; level <= Math.Max(max, current - 1); level++)
        {
            bool isWon = level < current;
            bool isElite = eliteIndexes?.Contains(level) ?? false;
            var bar = new StageBar(isWon ? StageBar.State.Completed : StageBar.State.Empty, isElite);
            bar.SetClass("small", max > MostFullSizeBars);
            bar.SetClass("first", isWon && level == 1);
            bar.SetClass("last", level == max);
            Add(bar);
        }

        if (max > 0 && current <= max)
        {
            Add(new StageGlow { Style = { Left = Length.Percent((current - 1) * 100f / max) } });
        }
    }
}
