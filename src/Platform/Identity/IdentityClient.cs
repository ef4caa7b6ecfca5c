/*
 * Turns each identity call into a JSON POST through JsonHost, which throws when the answer is not
 * a success.
 */
using Dravn.Platform.Net;

namespace Dravn.Platform.Identity;

/// <summary>Speaks to the identity provider over HTTPS.</summary>
public sealed class IdentityClient(JsonHost provider) : IIdentityClient
{
    public async Task<AuthReply> InitiateAuth(string clientId, string flow, Dictionary<string, string> parameters)
    {
        try
        {
            return await provider.Post<AuthReply>(
                "/initiate-auth/", new { ClientId = clientId, AuthFlow = flow, AuthParameters = parameters });
        }
        catch (RefusalException refusal) when (refusal.Code == "UserNotFound")
        {
            // Only this code gets an exception type of its own, so a caller can tell an unknown
            // user from other refusals, which pass through unchanged. The refusal is kept as the
            // cause.
            throw new UserNotFoundException(refusal);
        }
    }

    public Task<AuthReply> RespondToChallenge(
        string clientId, string challengeName, string? session, Dictionary<string, string> responses) =>
        provider.Post<AuthReply>(
            "/respond-to-challenge/",
            new { ClientId = clientId, ChallengeName = challengeName, Session = session, ChallengeResponses = responses });

    /// <summary>
    /// The reply body is ignored: completing without an exception is the success.
    /// </summary>
    public Task SignUp(string clientId, string username, string password) =>
        provider.Post("/sign-up/", new { ClientId = clientId, Username = username, Password = password });
}
