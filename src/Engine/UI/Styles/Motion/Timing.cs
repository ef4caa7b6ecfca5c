namespace Dravn.Engine.UI;

internal sealed record Transition(Channel Channel, float Duration, float Delay, Func<float, float> Ease);

/// <summary>One entry of the <c>animation</c> property. During its delay it shows its first frame.</summary>
internal sealed record KeyframeAnimation(string Name, float Duration, float Delay, Func<float, float> Ease)
{
    public float Iterations { get; init; } = 1;

    public bool IsReversed { get; init; }

    public bool Alternates { get; init; }

    public bool HoldsEnd { get; init; }

    /// <summary>How far through its keyframes it is, or nothing once it is over.</summary>
    public float? ProgressAt(double elapsed)
    {
        double cycles = Math.Max(0, elapsed - Delay) / Duration;
        bool ended = !(cycles < Iterations);
        if (ended && !HoldsEnd)
        {
            return null;
        }

        double cycle = ended ? Math.Ceiling(Iterations) - 1 : Math.Floor(cycles);
        float progress = (float)((ended ? Iterations : cycles) - cycle);
        return IsReversed != (Alternates && cycle % 2 == 1) ? 1 - progress : progress;
    }
}
