namespace Dravn.Playtest;

/// <summary>What a <see cref="Monkey"/> may do beyond pressing things.</summary>
public sealed record MonkeyOptions(int Seed)
{
    /// <summary>Otherwise it asks to skip the tutorial often enough, but never confirms.</summary>
    public bool SkipsTutorial { get; init; }

    /// <summary>Whether it quits now and then, in the middle of whatever is going on, and starts the game again.</summary>
    public bool Restarts { get; init; }

    /// <summary>The moves between two drawn frames. Drawing costs more than all the rest.</summary>
    public int DrawsEvery { get; init; } = 50;
}
