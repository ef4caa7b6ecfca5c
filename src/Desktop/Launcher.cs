using Dravn.Desktop.Settings;
using Dravn.Desktop.Window;
using Dravn.Desktop.Wiring;
using Dravn.Engine.UI;

namespace Dravn.Desktop;

/// <summary>One run of the game in a window, from the data folder to the exit code.</summary>
internal static class Launcher
{
    private const string WidthKey = "window.Width";
    private const string HeightKey = "window.Height";

    public static int Play(GameSettings settings)
    {
        try
        {
            settings.Data.EnsureWritable();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Fail($"Dravn cannot write to its data folder, {settings.Data.Path}. It may be read-only or full.");
        }

        using var log = new FileLog(settings.Data.Log);
        try
        {
            return Run(settings, log);
        }
        catch (Exception exception) when (exception is not WindowException)
        {
            log.Write(LogLevel.Error, exception.ToString());
            return Fail($"Dravn had to stop: {exception.Message} There is more in {settings.Data.Log}.");
        }
    }

    private static int Run(GameSettings settings, ILogSink log)
    {
        // The sheets are read, and the backend starts, while the window opens.
        _ = Task.Run(() => StyleSheets.Game);
        using var wiring = new GameWiring(settings);

        var preferences = new Preferences(settings.Data.Preferences, log);
        using var window = new GameWindow(settings.Renderer, (preferences.GetInt(WidthKey), preferences.GetInt(HeightKey)));
        using var runtime = new Runtime(new RuntimeOptions(log, preferences));
        Log.Info($"Dravn {App.Version}, drawn with {window.RendererName}.");
        wiring.Load();

        using var loop = new WindowLoop(window, runtime);
        int exitCode = loop.Run();

        // A backend that did not start may mean that another copy has the folder, and newer preferences than these.
        if (wiring.Backend is null or { IsCompletedSuccessfully: true })
        {
            preferences.SetInt(WidthKey, window.Size.Width);
            preferences.SetInt(HeightKey, window.Size.Height);
        }

        return exitCode;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        GameWindow.Alert(message);
        return 1;
    }
}
