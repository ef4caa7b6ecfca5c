/*
 * Performs one HTTP exchange in the background and returns status and text, whatever the status
 * is.
 */
namespace Dravn.Platform.Net;

/// <summary>HTTP off the main thread. Each request has a client of its own, and all share the handler's connections.</summary>
public sealed class HttpTransport(HttpMessageHandler handler) : ITransport
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes, or 16 MiB; a longer reply makes the request fail.
    /// </summary>
    private const int MaxReplyBytes = 16 << 20;

    public Task<HttpReply> Send(HttpCall call, CancellationToken cancellation) => Background.Run(async gameEnded =>
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellation, gameEnded);
        // Disposing the client must leave the shared handler open for later requests. The client's
        // own timeout is off because Network sets the limit and cancels through the token.
        using var client = new HttpClient(handler, disposeHandler: false)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
        using var request = new HttpRequestMessage(call.Method, call.Address);
        request.Headers.Authorization = call.Authorization;
        request.Content = call.Body is null ? null : new StringContent(call.Body);

        using var response = await client.SendAsync(request, either.Token);
        return new HttpReply(response.StatusCode, await response.Content.ReadAsStringAsync(either.Token));
    });
}
