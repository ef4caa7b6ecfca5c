using Dravn.Desktop.Settings;
using Dravn.Desktop.Window;
using Dravn.Desktop.Wiring;
using Dravn.Engine.Graphics;
using Dravn.Engine.UI;

namespace Dravn.Desktop;

/// <summary>One run of the game in a window, from the data folder to the exit code.</summary>
internal static class Launcher
{
    public const string WidthKey = "window.Width";
    public const string HeightKey = "window.Height";

    public static int Play(GameSettings settings)
    {
        try
        {
            settings.Data.EnsureWritable();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Fail($"Dravn cannot write to its data folder:\n{settings.Data.Path}\nIt may be read-only or full.");
        }

        using var log = new FileLog(settings.Data.Log);
        try
        {
            return Run(settings, log, loop => loop.Run());
        }
        catch (Exception exception) when (exception is not WindowException)
        {
            log.Write(LogLevel.Error, exception.ToString());
            return Fail($"Dravn had to stop.\n{exception.Message}\nThere is more in {settings.Data.Log}.");
        }
    }

    /// <param name="drive">Runs the frames, and gives the exit code.</param>
    public static int Run(GameSettings settings, ILogSink log, Func<WindowLoop, int> drive)
    {
        NativeHeap.ShareArenas();

        // The backend starts, and what the first frame needs is read, while the window opens.
        _ = Task.Run(() => StyleSheets.Game);
        _ = Task.Run(() => Fonts.Measure("A", 1));
        var icon = Task.Run(WindowIcon.Paint);
        using var wiring = new GameWiring(settings);

        var preferences = new Preferences(settings.Data.Preferences, log);
        using var window = new GameWindow(settings.Renderer, (preferences.GetInt(WidthKey), preferences.GetInt(HeightKey)));
        using var runtime = new Runtime(new RuntimeOptions(log, preferences) { GiveBackMemory = Memory.GiveBack });
        Log.Info($"Dravn {App.Version}, drawn with {window.Presenter.Name}.");
        wiring.Load();
        WindowIcon.Show(icon, window).Forget();

        using var loop = new WindowLoop(window, runtime);
        int exitCode = drive(loop);

        // A backend that did not start may mean that another copy has the folder, and newer preferences than these.
        if (wiring.Backend is null or { IsCompletedSuccessfully: true })
        {
            preferences.SetInt(WidthKey, window.Size.Width);
            preferences.SetInt(HeightKey, window.Size.Height);
        }

        return exitCode;
    }

    /// <param name="message">In short lines, since the system's dialog may not wrap them.</param>
    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        GameWindow.Alert(message);
        return 1;
    }
}
