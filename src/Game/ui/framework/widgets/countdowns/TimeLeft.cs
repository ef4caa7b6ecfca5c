namespace Code.UI;

/// <summary>What the countdowns have in common.</summary>
public static class TimeLeft
{
    /// <summary>What a countdown reads once it has run out.</summary>
    public const string Refreshing = "Refreshing...";

    /// <summary>The seconds until a Unix time; negative once it has passed.</summary>
    public static long Until(long unixSeconds) => unixSeconds - Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>As in "0h 2m 5s".</summary>
    public static string InFull(long seconds) => $"{seconds / 3600}h {seconds / 60 % 60}m {seconds % 60}s";

    /// <summary>Without the units that have run out, as in "2m 5s".</summary>
    public static string InBrief(long seconds) => seconds switch
    {
        < 60 => $"{seconds}s",
        < 3600 => $"{seconds / 60}m {seconds % 60}s",
        _ => InFull(seconds),
    };
}
