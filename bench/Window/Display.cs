using System.ComponentModel;
using System.Diagnostics;

namespace Dravn.Bench.Window;

/// <summary>Where the windows open: the desktop if there is one, or else an Xvfb that lasts as long as this object.</summary>
internal sealed class Display : IDisposable
{
    private readonly Stack<Process> _servers = [];
    private readonly string? _name;

    public Display()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
        {
            return;
        }

        // The server picks a free number, and prints it once it is ready.
        _servers.Push(Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp"], quietly: true));
        _name = ":" + (_servers.Peek().StandardOutput.ReadLine() ?? throw new SkipException("Xvfb did not start."));

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    /// <summary>Starts one where there is none, as on a bare X server, and waits until it answers.</summary>
    /// <remarks>Without one, nobody honours a request to minimise a window, and it goes on drawing.</remarks>
    public void StartWindowManager()
    {
        if (HasWindowManager())
        {
            return;
        }

        _servers.Push(Start("openbox", [], quietly: true));
        var patience = Stopwatch.StartNew();
        while (!HasWindowManager())
        {
            if (patience.Elapsed > TimeSpan.FromSeconds(10))
            {
                throw new InvalidOperationException("The window manager did not start.");
            }

            Thread.Sleep(100);
        }
    }

    /// <summary>Starts a program on this display. Any OpenGL that it gets is Mesa's software one, where there is Mesa.</summary>
    public Process Start(string program, IEnumerable<string> arguments, bool quietly = false)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = quietly, RedirectStandardError = quietly };
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        if (_name is not null)
        {
            start.Environment["DISPLAY"] = _name;
        }

        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new SkipException($"the rest of this suite needs {program}, which is not installed.");
        }
    }

    public void Run(string program, params string[] arguments)
    {
        if (!Succeeds(program, arguments))
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
        }
    }

    /// <returns>Whether the program ended with exit code 0.</returns>
    public bool Succeeds(string program, params string[] arguments) => EndsWell(Start(program, arguments));

    private static bool EndsWell(Process process)
    {
        using (process)
        {
            process.WaitForExit();
            return process.ExitCode == 0;
        }
    }

    private bool HasWindowManager() => EndsWell(Start("wmctrl", ["-m"], quietly: true));

    public void Dispose()
    {
        while (_servers.TryPop(out var server))
        {
            server.Kill();
            server.Dispose();
        }
    }
}
