using System.Net;
using Dravn.Platform.Net;

namespace Dravn.Playtest;

/// <summary>One way for a request to go wrong.</summary>
/// <param name="Arrives">Whether the backend gets the request, and acts on it, all the same.</param>
public sealed record Fault(string Name, bool Arrives, Func<Task<HttpReply>> Answer)
{
    public static Fault Refusal { get; } = Status(HttpStatusCode.BadRequest, """{ "Error": "No" }""");

    public static Fault Null { get; } = Nonsense("null");

    public static Fault EmptyObject { get; } = Nonsense("{}");

    public static Fault BlankList { get; } = Nonsense("[{}]");

    public static IReadOnlyList<Fault> All { get; } =
    [
        new("no connection", Arrives: false, () => throw new HttpRequestException("The connection was refused.")),
        EmptyObject,
        new("a lost reply", Arrives: true, () => throw new HttpRequestException("The connection was reset.")),
        Status(HttpStatusCode.InternalServerError, "Oops"),
        Null,
        new("a stall", Arrives: true, () => new TaskCompletionSource<HttpReply>().Task),
        Refusal,
        Nonsense("<html>Sign in to use this network</html>"),
        Status(HttpStatusCode.Unauthorized, ""),
        BlankList,
        Nonsense(""),
    ];

    /// <summary>What the reply holds when its status says that all is well. The records say whether that makes sense.</summary>
    public string? Content { get; private init; }

    private static Fault Status(HttpStatusCode status, string body) =>
        new($"status {(int)status}", Arrives: false, () => Task.FromResult(new HttpReply(status, body)));

    private static Fault Nonsense(string body) =>
        Status(HttpStatusCode.OK, body) with { Name = $"the reply '{body}'", Arrives = true, Content = body };
}
