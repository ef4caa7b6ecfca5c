namespace Dravn.Engine;

/// <summary>Everything that a game takes from its host.</summary>
public sealed record RuntimeOptions(ILogSink Log, Preferences Preferences)
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Makes every random draw repeatable. Without it each game differs.</summary>
    public int? Seed { get; init; }
}
