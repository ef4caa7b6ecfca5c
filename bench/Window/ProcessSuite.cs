/*
 * Launches the executable again and again and times its start, its end on a signal and its
 * processor use while minimised. Run shares one display and one data folder among the launches, so
 * they have to follow one another: RunningGame deletes the log when it starts and kills its
 * process when disposed. Start-up times come from the stamps in the log, so polling it late does
 * not distort them.
 */
using System.Diagnostics;
using System.Globalization;
using Dravn.Desktop.Settings;
using Dravn.Desktop.Window;

namespace Dravn.Bench.Window;

/// <summary>The real executable, seen from outside: through the times in its log, and what the system says about it.</summary>
internal static class ProcessSuite
{
    private const int Starts = 5;
    private const string Booted = "successfully booted.";

    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(10);

    public static IEnumerable<Figure> Run()
    {
        // Declared first and so disposed last, after the games that draw on it.
        using var display = new Display();
        using var data = Veteran.NewFolder();
        var (firstFrames, menus) = (new List<double>(), new List<double>());
        for (int start = 0; start < Starts; start++)
        {
            // Disposed at the end of each pass, so this process is gone before the next one
            // deletes and rewrites the log.
            using var game = new RunningGame(display, data.Path);
            firstFrames.Add(game.SecondsUntil(WindowLoop.FirstFrameMessage));
            menus.Add(game.SecondsUntil(Booted));
        }

        yield return new Figure($"process start to first frame, median of {Starts}", firstFrames.Percentile(50), "s", 0.7);
        yield return new Figure($"process start to main menu, median of {Starts}", menus.Percentile(50), "s", 2);

        foreach (string signal in (string[])["INT", "TERM"])
        {
            using var game = new RunningGame(display, data.Path);
            game.SecondsUntil(Booted);
            yield return new Figure($"SIG{signal} to the end of the process", game.MillisecondsToEnd(signal), "ms");
        }

        display.StartWindowManager();
        using var hidden = new RunningGame(display, data.Path);
        hidden.SecondsUntil(Booted);
        Thread.Sleep(2000);
        display.Run("xdotool", "search", "--onlyvisible", "--name", "^Dravn$", "windowminimize", "--sync");
        Thread.Sleep(1000);
        // Success is the bad case here: the search found a window of that name still visible.
        if (display.Succeeds("xdotool", "search", "--onlyvisible", "--name", "^Dravn$"))
        {
            throw new InvalidOperationException("The window manager left the window on screen.");
        }

        var before = hidden.Process.TotalProcessorTime;
        Thread.Sleep(Minimised);
        // Processor time over elapsed time, added up over all cores: 0.2 s used in 10 s gives 2 %.
        yield return new Figure("processor use while minimised", 100 * (hidden.Process.TotalProcessorTime - before) / Minimised, "%", 2);
        yield return new Figure("SIGTERM to the end of the minimised process", hidden.MillisecondsToEnd("TERM"), "ms");
    }

    private sealed class RunningGame : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        private readonly Display _display;
        private readonly string _log;
        private readonly DateTime _start;

        public RunningGame(Display display, string dataFolder)
        {
            (_display, _log) = (display, new DataFolder(dataFolder).Log);
            // The folder is reused, and a line left by the previous launch would be taken for this
            // one's.
            File.Delete(_log);
            // Local time, from which the log's stamps are subtracted as they stand, so those must
            // be local too.
            _start = DateTime.Now;
            Process = display.Start(Path.Combine(AppContext.BaseDirectory, "Dravn"), ["--data-dir", dataFolder, "--renderer", "opengl"]);
        }

        public Process Process { get; }

        /// <summary>Waits for a line in the log, and says how long after the start it was written.</summary>
        public double SecondsUntil(string message)
        {
            // WaitForExit is both the pause between two looks at the log and the check for an
            // early end, which leads straight to the exception below.
            while (DateTime.Now - _start < Patience && !Process.WaitForExit(100))
            {
                if (ReadLog().FirstOrDefault(line => line.EndsWith(message, StringComparison.Ordinal)) is { } found)
                {
                    // The stamp is what precedes the first " [". Started at 12:00:00.0, a line
                    // stamped 12:00:00.6 gives 0.6.
                    return (DateTime.Parse(found.Split(" [")[0], CultureInfo.InvariantCulture) - _start).TotalSeconds;
                }
            }

            throw new InvalidOperationException($"The game never logged '{message}'.\n{string.Join('\n', ReadLog())}");
        }

        /// <summary>
        /// The measured action includes running the kill command and waiting for it to finish.
        /// </summary>
        public double MillisecondsToEnd(string signal) => Measure.Once(() =>
        {
            _display.Run("kill", $"-{signal}", $"{Process.Id}");
            if (!Process.WaitForExit(Patience))
            {
                throw new TimeoutException($"The game ignored SIG{signal}.");
            }
        });

        public void Dispose()
        {
            Process.Kill();
            // Kill returns before the process is gone, and the next launch needs the log released.
            Process.WaitForExit();
            Process.Dispose();
        }

        private string[] ReadLog()
        {
            // The game may not have created the log yet, and holds it open for writing once it
            // has; the mode and the sharing allow for both.
            using var reader = new StreamReader(File.Open(_log, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Split(Environment.NewLine);
        }
    }
}
