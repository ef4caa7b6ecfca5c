namespace Dravn.Backend;

/// <summary>The version service's answer: whether the game is in maintenance, and the lowest build that may play.</summary>
public sealed record ReleaseStatus(bool Maintenance = false, int Version = 1);
