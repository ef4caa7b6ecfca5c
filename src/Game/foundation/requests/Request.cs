/*
 * Sends one HTTP call and turns its reply into a record. Get and Post differ only in whether they
 * hand Send a function that writes the body. Send fetches the authorization, makes the call
 * through the platform's network and passes the reply to Read, which parses a 200 body and throws
 * on other statuses.
 */
using System.Net;
using System.Net.Http.Headers;
using Code.Services.Authentication;
using Dravn.Platform;
using Dravn.Platform.Net;

namespace Code.Util;

/// <summary>One call to the backend, with the player's identity. A failure is logged and rethrown; nothing is retried.</summary>
public static class Request
{
    public static Task<T> Get<T>(string address, AuthenticationService? authenticationService) =>
        Send<T>(address, authenticationService, writeBody: null);

    /// <summary>
    /// A null body is still sent, as the JSON text null; only Get leaves the body out.
    /// </summary>
    public static Task<T> Post<T>(string address, AuthenticationService? authenticationService, object? body) =>
        Send<T>(address, authenticationService, () => JsonHelper.ToJson(body));

    private static async Task<T> Send<T>(string address, AuthenticationService? authentication, Func<string>? writeBody)
    {
        // The try also covers fetching the token, writing the body and reading the reply, so a
        // failure in any of these is logged too.
        try
        {
            var authorization = authentication is null
                ? null
                : new AuthenticationHeaderValue(await authentication.GetTokenType(), await authentication.GetIdToken());

            Log.Info($"<color=green>[>] {address} </color>");
            var reply = await PlatformKit.Current.Network.Send(new HttpCall(address, authorization, writeBody?.Invoke()));
            return Read<T>(address, reply);
        }
        catch (Exception exception)
        {
            Log.Error("Error executing request to backend.");
            Log.Error(exception);
            throw;
        }
    }

    private static T Read<T>(string address, HttpReply reply)
    {
        switch (reply.Status)
        {
            case HttpStatusCode.OK:
                Log.Info($"<color=green>[<] {reply.Body} </color>");
                return JsonHelper.FromJson<T>(reply.Body);
            case HttpStatusCode.BadRequest:
                // A type of its own lets a caller catch a 400 apart from other statuses, which
                // come as a plain Exception.
                throw new BadRequest();
            default:
                // The runtime has two names for 422 and picks either.
                string code = (int)reply.Status == 422 ? "UnprocessableEntity" : reply.Status.ToString();
                string message = $"Reply from requested resource \"{address}\" was not 200 OK. code: {code}, body: {reply.Body}";
                Log.Error(message);
                throw new Exception(message);
        }
    }

    /// <summary>The backend answered 400.</summary>
    public sealed class BadRequest : Exception;
}
