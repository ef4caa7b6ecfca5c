using System.ComponentModel;
using System.Diagnostics;

namespace Dravn.Platform.Device;

/// <summary>Hands links to the player's browser, through whatever program the system opens them with.</summary>
public sealed class SystemBrowser : ILinkOpener
{
    // An opener that finds no browser gives up at once; one that is still busy by then has handed the page over.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>The shell would just as well run a program, so nothing else is passed to it.</summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http";

    public Task<bool> Open(string url)
    {
        if (!IsWebAddress(url))
        {
            throw new ArgumentException($"'{url}' is not a web address.", nameof(url));
        }

        var start = new ProcessStartInfo(new Uri(url).AbsoluteUri) { UseShellExecute = true };
        return Background.Run(ending => Launch(start, ending));
    }

    /// <summary>Whether the program could start, and then either ended well or kept running.</summary>
    internal static async Task<bool> Launch(ProcessStartInfo start, CancellationToken ending)
    {
        Process? opener;
        try
        {
            opener = Process.Start(start);
        }
        catch (Win32Exception)
        {
            return false;
        }

        // Where the shell takes the page over itself, there is no process to watch.
        using (opener)
        {
            if (opener is null)
            {
                return true;
            }

            using var waiting = CancellationTokenSource.CreateLinkedTokenSource(ending);
            waiting.CancelAfter(Patience);
            try
            {
                await opener.WaitForExitAsync(waiting.Token);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            return opener.ExitCode == 0;
        }
    }
}
