namespace Dravn.Engine;

/// <summary>What the game may ask of the application that hosts it.</summary>
public static class App
{
    private static readonly PerGame<int> FrameRate = new(() => 60);
    private static readonly PerGame<bool> Awake = new();

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static Preferences Preferences => Runtime.Current.Options.Preferences;

    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    /// <summary>While set, the display does not go to sleep.</summary>
    public static bool KeepScreenAwake
    {
        get => Awake.Value;
        set => Awake.Value = value;
    }

    /// <summary>Tells the host that much has just been let go of, so that it may hand the memory back to the system.</summary>
    public static void GiveBackMemory() => Runtime.Current.Options.GiveBackMemory?.Invoke();

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit(int exitCode = 0) => Runtime.Current.ExitCode ??= exitCode;
}
