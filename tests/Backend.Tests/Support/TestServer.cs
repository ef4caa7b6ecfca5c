/*
 * Runs a LocalBackend inside the test process and speaks HTTPS to it over loopback. StartAsync
 * starts the backend and then a client bound to its port, SendAsync turns a short line into a
 * request and the answer into a Reply, and the test checks that Reply with Ok or Refused. Folder
 * and Time belong to the TestServer and not to one backend, so both outlast a restart. StartAsync
 * must have run before SendAsync.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Dravn.Backend.Tests.Support;

internal sealed record Reply(HttpStatusCode Status, JsonNode? Body)
{
    public JsonNode Ok()
    {
        Assert.True(Status == HttpStatusCode.OK, $"{Status}: {Body}");
        return Body!;
    }

    /// <summary>
    /// Wants both the 400 status and the code in the body's Error field, so an empty body fails.
    /// </summary>
    public void Refused(string code) => Assert.Equal((HttpStatusCode.BadRequest, code), (Status, (string?)Body?["Error"]));
}

/// <summary>A backend on a folder and a clock of its own, reached over HTTPS as the game reaches it.</summary>
internal sealed class TestServer : IAsyncDisposable
{
    public const string ClientId = "test-client";

    private HttpClient? _http;
    private LocalBackend? _backend;

    public string Folder { get; } = Directory.CreateTempSubdirectory("dravn-").FullName;

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public LocalBackend Backend => _backend!;

    public BackendOptions Options => new() { DataFolder = Folder, ClientId = ClientId, Time = Time, Seed = 1 };

    public async Task StartAsync()
    {
        // Closes a running backend before the next one opens the same folder, which makes a second
        // StartAsync a restart.
        await StopAsync();
        _backend = await LocalBackend.StartAsync(Options);
        _http = new HttpClient(new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (_, cancellation) =>
            {
                // Whatever host the address names, the connection goes to this backend, so the
                // subdomains need no name lookup.
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                await socket.ConnectAsync(IPAddress.Loopback, Backend.Port, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            },
            SslOptions = { RemoteCertificateValidationCallback = (_, offered, _, _) => Backend.Certificate.Equals(offered) },
        });
    }

    public async Task StopAsync()
    {
        _http?.Dispose();
        if (_backend is not null)
        {
            await _backend.DisposeAsync();
            _backend = null;
        }
    }

    /// <summary>Sends a request written as "POST town/townhall/upgrade/". A text body goes as it is, any other as JSON.</summary>
    public async Task<Reply> SendAsync(string line, object? body = null, string? token = null)
    {
        // "POST town/townhall/upgrade/" gives POST, town and townhall/upgrade/. The limit of three
        // keeps the later slashes in the path, and town becomes the subdomain.
        var parts = line.Split([' ', '/'], 3);
        using var request = new HttpRequestMessage(new HttpMethod(parts[0]), $"https://{parts[1]}.{Options.Domain}/{parts[2]}");
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        // A POST without a body sends the JSON text null, not an empty body.
        request.Content = parts[0] == "POST" ? new StringContent(body as string ?? JsonSerializer.Serialize(body)) : null;

        using var response = await _http!.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        return new Reply(response.StatusCode, text.Length == 0 ? null : JsonNode.Parse(text));
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        Directory.Delete(Folder, recursive: true);
    }
}
