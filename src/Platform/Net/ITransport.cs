using System.Net;
using System.Net.Http.Headers;

namespace Dravn.Platform.Net;

/// <summary>Carries one request. It is called, and it completes, on the main thread.</summary>
public interface ITransport
{
    Task<HttpReply> Send(HttpCall call, CancellationToken cancellation);
}

/// <summary>A GET, or with a body a POST.</summary>
public sealed record HttpCall(string Address, AuthenticationHeaderValue? Authorization = null, string? Body = null)
{
    public HttpMethod Method => Body is null ? HttpMethod.Get : HttpMethod.Post;

    // The header and the body hold secrets, which must not reach a log.
    public override string ToString() => $"{Method} {Address}";
}

public sealed record HttpReply(HttpStatusCode Status, string Body = "");
