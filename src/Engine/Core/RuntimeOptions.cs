namespace Dravn.Engine;

/// <summary>Everything that a game takes from its host.</summary>
public sealed record RuntimeOptions(ILogSink Log, Preferences Preferences)
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Makes every random draw repeatable. Without it each game differs.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Called where the game has just let go of a great deal, as at the end of a battle. A window passes
    /// <see cref="Memory.GiveBack"/>, for a long sitting; a test that plays thousands of battles would spend its time collecting.
    /// </summary>
    public Action? GiveBackMemory { get; init; }
}
