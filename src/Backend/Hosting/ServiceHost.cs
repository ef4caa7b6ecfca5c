/*
 * Maps paths under one host name to functions that turn a Call into a reply. Get, Post and
 * PostAwaited all go through Map, which has AnswerAsync settle a status and a reply object and
 * then writes both. AnswerAsync checks the token first, if this host demands one, then reads the
 * body and runs the endpoint. Endpoints report failure by throwing, usually a Refusal, and the
 * catch blocks choose the status.
 */
using Dravn.Backend.Identity;
using Dravn.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;

namespace Dravn.Backend.Hosting;

/// <summary>One host name, with what its endpoints share: the token check, JSON, and the failure statuses.</summary>
internal sealed class ServiceHost(IEndpointRouteBuilder routes, string name, TokenAuthority tokens, TokenKind? demands)
{
    /// <summary>
    /// The trailing space belongs to it, so that cutting off its length leaves the bare token.
    /// </summary>
    private const string Scheme = TokenAuthority.TokenType + " ";

    public void Get(string path, Func<Call, object> answer) => Map(HttpMethods.Get, path, call => new(answer(call)));

    public void Post(string path, Func<Call, object> answer) => Map(HttpMethods.Post, path, call => new(answer(call)));

    public void PostAwaited<T>(string path, Func<Call, Task<T>> answer) where T : notnull =>
        Map(HttpMethods.Post, path, async call => await answer(call));

    // A plain request delegate: typed handlers are compiled one by one, which would take most of the start-up.
    private void Map(string method, string path, Func<Call, ValueTask<object>> answer) =>
        routes.MapMethods(path, [method], async context =>
        {
            // Both are settled before anything is written, because the status can no longer change
            // once the body has started.
            var (status, reply) = await AnswerAsync(context.Request, answer);
            context.Response.StatusCode = status;
            await context.Response.WriteAsJsonAsync(reply, Json.Options);
        }).RequireHost(name);

    private async Task<(int Status, object Reply)> AnswerAsync(HttpRequest request, Func<Call, ValueTask<object>> answer)
    {
        string? playerId = null;
        // Checked before the body is read, so an unauthorized caller's body is never copied.
        // Without a demand the id stays null, and an endpoint that asks the Call for it throws.
        if (demands is { } kind && (playerId = await tokens.VerifyAsync(kind, BearerToken(request))) is null)
        {
            return (StatusCodes.Status401Unauthorized, new Failure(TokenAuthority.NotAuthorized));
        }

        try
        {
            using var body = new MemoryStream();
            // Read in full up front, so endpoints can parse it synchronously. A body over the
            // server's size limit throws here and is answered as malformed.
            await request.Body.CopyToAsync(body);
            return (StatusCodes.Status200OK, await answer(new Call(playerId, request.RouteValues, body.ToArray())));
        }
        catch (Refusal refusal)
        {
            return (StatusCodes.Status400BadRequest, new Failure(refusal.Message));
        }
        catch (BadHttpRequestException)
        {
            return (StatusCodes.Status400BadRequest, new Failure(Refusal.Malformed));
        }
        catch (SqliteException error) when (SaveFile.IsDiskTrouble(error))
        {
            // Only disk trouble gets this status; another SQLite error falls through to the
            // general catch below.
            return (StatusCodes.Status507InsufficientStorage, new Failure($"The game could not be saved. {error.Message}"));
        }
        catch (Exception error)
        {
            // The server keeps no log; the client writes this reply to its own.
            return (StatusCodes.Status500InternalServerError, new Failure(error.ToString()));
        }
    }

    /// <summary>
    /// Null unless there is exactly one Authorization value with this scheme, in any letter case.
    /// Verification then fails as for a missing token.
    /// </summary>
    private static string? BearerToken(HttpRequest request) =>
        request.Headers.Authorization is [{ } header] && header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase)
            ? header[Scheme.Length..]
            : null;

    private sealed record Failure(string Error);
}
