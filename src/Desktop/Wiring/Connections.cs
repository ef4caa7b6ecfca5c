using System.Net;
using System.Net.Sockets;
using Dravn.Backend;

namespace Dravn.Desktop.Wiring;

/// <summary>The two kinds of connection handler; a game has one of them for all its requests.</summary>
internal static class Connections
{
    /// <summary>The real network, with the system's proxy and its ordinary certificate checks.</summary>
    public static SocketsHttpHandler ToNetwork() => new()
    {
        AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate,
        AllowAutoRedirect = false,
        UseCookies = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(10),
    };

    /// <summary>Takes every host to the local backend, once that has started, and trusts no certificate but its own.</summary>
    public static SocketsHttpHandler ToLoopback(Task<LocalBackend> starting)
    {
        LocalBackend? backend = null;
        var handler = ToNetwork();
        handler.UseProxy = false;
        handler.SslOptions.RemoteCertificateValidationCallback = (_, offered, _, _) =>
            offered is not null && backend!.Certificate.RawDataMemory.Span.SequenceEqual(offered.GetRawCertData());
        handler.ConnectCallback = async (_, cancellation) =>
        {
            backend = await starting.WaitAsync(cancellation);
            return await Connect(backend.Port, cancellation);
        };
        return handler;
    }

    private static async Task<Stream> Connect(int port, CancellationToken cancellation)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(IPAddress.Loopback, port, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
