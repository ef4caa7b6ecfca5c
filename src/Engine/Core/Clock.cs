namespace Dravn.Engine;

/// <summary>The game's only source of time.</summary>
public static class Clock
{
    /// <summary>The seconds that this frame stands for. May be 0.</summary>
    public static float DeltaTime => Runtime.Current.DeltaTime;

    /// <summary>The sum of all frame times so far, in seconds.</summary>
    public static double Time => Runtime.Current.Time;

    public static long Frame => Runtime.Current.Frame;

    public static DateTimeOffset UtcNow => Runtime.Current.Options.WallClock.GetUtcNow();
}
