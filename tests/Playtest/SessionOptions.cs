using Dravn.Platform;

namespace Dravn.Playtest;

/// <summary>How a <see cref="GameSession"/> differs from a returning player's ordinary start.</summary>
public sealed record SessionOptions
{
    /// <summary>Fixes the dice of both the client and the backend.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Whether the terms are accepted and all consents given before the first start.</summary>
    public bool SkipQuestions { get; init; } = true;

    /// <summary>Whether the game has its screens. Without them it boots, and then only its services can be driven.</summary>
    public bool HasInterface { get; init; }

    /// <summary>A data folder that outlasts the session, in place of a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>How long after the usual date the session begins.</summary>
    public TimeSpan Later { get; init; }

    /// <summary>Further options, as on the command line.</summary>
    public string[] Arguments { get; init; } = [];

    /// <summary>Swaps parts of the platform at each start: <c>platform => platform with { Identity = fake }</c>.</summary>
    public Func<PlatformKit, PlatformKit> Platform { get; init; } = platform => platform;
}
