namespace Dravn.Bench.Window;

/// <summary>What it was like when a screen, popup or battle opened.</summary>
/// <param name="LongestFrame">The longest that the main thread was busy with one frame.</param>
/// <param name="LongestWait">The longest time from the start of a frame until a frame with all its pictures was on screen.</param>
internal sealed record Opening(string Name, double LongestFrame, double LongestWait)
{
    private const double Beat = 1000 / 60.0;

    public static Opening Of(string name, IReadOnlyList<Frame> frames)
    {
        var (waited, longestWait) = (0.0, 0.0);
        foreach (var (milliseconds, isComplete) in frames)
        {
            longestWait = Math.Max(longestWait, waited + milliseconds);
            waited = isComplete ? 0 : waited + Math.Max(milliseconds, Beat);
        }

        return new Opening(name, frames.Max(frame => frame.Milliseconds), longestWait);
    }
}
