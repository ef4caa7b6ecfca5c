using System.Net;
using Dravn.Backend;
using Dravn.Platform.Net;
using Dravn.Platform.Overlay;

namespace Dravn.Desktop.Wiring;

/// <summary>
/// Says what is wrong when the local backend cannot open or write the save. The client takes any backend for a remote one, so
/// its own error view blames the connection.
/// </summary>
internal sealed class SaveWatch(ITransport transport, string folder) : ITransport
{
    private bool _hasTold;

    public async Task WatchStart(Task<LocalBackend> starting)
    {
        try
        {
            await Background.Run(starting.WaitAsync);
        }
        catch (BackendStartException failure)
        {
            Tell("Cannot Start", failure.Message);
        }
    }

    public async Task<HttpReply> Send(HttpCall call, CancellationToken cancellation)
    {
        var reply = await transport.Send(call, cancellation);
        if (reply.Status == HttpStatusCode.InsufficientStorage)
        {
            Tell(
                "Cannot Save",
                $"Dravn cannot write to the data folder {folder}. The disk may be full.\n\n"
                + "Everything before your last action is saved. Make some room, and start the game again.");
        }

        return reply;
    }

    private void Tell(string title, string text)
    {
        if (!_hasTold)
        {
            _hasTold = true;
            new QuitNotice(title, text).Open();
        }
    }
}
