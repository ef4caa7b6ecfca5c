/*
 * Checks the row of stage bars by sketching each bar's classes and children as a few characters,
 * so that a whole row compares as one string.
 */
using Code.UI;
using Code.UI.Objects;

namespace Code.Tests.UI;

public sealed class StageProgressTests
{
    /// <summary>
    /// The glow sits at (current - 1) / max: stage 3 of 5 gives 40 percent. Stage 6 of 5 is past
    /// the end, so there is none.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "- - -! - -!]", 0f)]
    [InlineData(3, 5, "[# # -! - -!]", 40f)]
    [InlineData(6, 5, "[# # #! # #!]", null)]
    public void TheRowShowsWhatIsWonWhatIsEliteAndWhereThePartyStands(int current, int max, string row, float? glowPercent)
    {
        using var player = Player.AtHome();
        var progress = new StageProgress();
        // Starts with small bars, so that an "s" in the next sketch would betray a leftover class.
        progress.UpdateProgress(2, 16, null);
        Assert.All(progress.Children.OfType<StageBar>(), bar => Assert.True(bar.HasClass("small")));

        progress.UpdateProgress(current, max, [3, 5]);
        Assert.Equal(row, string.Join(' ', progress.Children.OfType<StageBar>().Select(Sketch)));
        Assert.Equal(
            glowPercent is { } left ? Length.Percent(left) : (Length?)null,
            progress.Children.OfType<StageGlow>().SingleOrDefault()?.Style.Left);
    }

    private static string Sketch(StageBar bar) => string.Concat(
        bar.HasClass("first") ? "[" : "",
        bar.Children.Any(part => part.HasClass("completed")) ? "#" : "-",
        bar.Children.Any(part => part is PictoIcon) ? "!" : "",
        bar.HasClass("last") ? "]" : "",
        bar.HasClass("small") ? "s" : "");
}
