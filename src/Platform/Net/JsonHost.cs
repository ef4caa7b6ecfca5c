/*
 * Sends JSON requests to one host and turns the replies into typed records or exceptions. Get and
 * both Post methods meet in Send, which builds the call, passes it to Network and judges the
 * status; the typed ones then hand the body to Read.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;

namespace Dravn.Platform.Net;

/// <summary>One host of the platform's own services. Their messages carry secrets, so nothing is logged here.</summary>
public sealed class JsonHost(Network network, string host)
{
    /// <summary>
    /// A reply that lacks a constructor parameter without a default, or has null for a non-nullable
    /// one, throws JsonException. AuthReply's parameters have defaults, so they may be absent.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="RefusalException">The host answered with an error code.</exception>
    public async Task<T> Get<T>(string path, string? bearer = null) => Read<T>(await Send(path, bearer, body: null));

    /// <inheritdoc cref="Get"/>
    public async Task<T> Post<T>(string path, object body, string? bearer = null) => Read<T>(await Post(path, body, bearer));

    /// <summary>Posts without looking into the reply.</summary>
    /// <inheritdoc cref="Get"/>
    public Task<string> Post(string path, object body, string? bearer = null) =>
        Send(path, bearer, JsonSerializer.Serialize(body, Options));

    /// <summary>
    /// The JSON text "null" parses without error, so it is turned away here.
    /// </summary>
    private static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The reply is null.");

    private async Task<string> Send(string path, string? bearer, string? body)
    {
        var authorization = bearer is null ? null : new AuthenticationHeaderValue("Bearer", bearer);
        var call = new HttpCall($"https://{host}{path}", authorization, body);
        var reply = await network.Send(call);
        // Only 200 is a success, so even a 204 throws. A 400 must carry a JSON body with an Error,
        // which becomes the refusal's code.
        return reply.Status switch
        {
            HttpStatusCode.OK => reply.Body,
            HttpStatusCode.BadRequest => throw new RefusalException(call, Read<Refusal>(reply.Body).Error),
            _ => throw new HttpRequestException($"{call} was answered with {reply.Status}.", inner: null, reply.Status),
        };
    }

    private sealed record Refusal(string Error);
}
