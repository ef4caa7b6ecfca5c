using System.Diagnostics;

namespace Dravn.Platform.Device;

/// <summary>Hands links to the player's browser. If there is none, that is logged and the game goes on.</summary>
public sealed class SystemBrowser : ILinkOpener
{
    /// <summary>The shell would just as well run a program, so nothing else is passed to it.</summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http";

    public void Open(string url)
    {
        if (!IsWebAddress(url))
        {
            throw new ArgumentException($"'{url}' is not a web address.", nameof(url));
        }

        Background.Run(_ =>
        {
            Process.Start(new ProcessStartInfo(new Uri(url).AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return Task.FromResult(true);
        }).Forget();
    }
}
