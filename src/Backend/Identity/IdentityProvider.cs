/*
 * Turns a player's access token into an id token and a refresh token. A client signs up once, then
 * calls InitiateAsync with CUSTOM_AUTH to get a session token, and RespondAsync with that session
 * and its access token as the answer. Later it can skip the challenge by sending the refresh token
 * to InitiateAsync. Users are kept in the save file, while the progress of a sign-in is carried by
 * the session token alone.
 */
using Dravn.Backend.Storage;

namespace Dravn.Backend.Identity;

/// <summary>The user pool. A user is an anonymous player id, and proves it with that player's access token.</summary>
internal sealed class IdentityProvider(SaveFile save, TokenAuthority tokens, string clientId)
{
    private const string CustomChallenge = "CUSTOM_CHALLENGE";

    /// <summary>No flow signs in with the password, so it is not kept.</summary>
    public void SignUp(SignUpRequest request)
    {
        CheckClient(request.ClientId);
        Refusal.Unless(request is { Username.Length: > 0 and <= 128, Password.Length: >= 8 }, Refusal.Malformed);
        // The check and the insert are one call inside a transaction, and its false result means
        // that the name is taken.
        Refusal.Unless(save.Transact(tables => tables.TryAddUser(request.Username)), "UsernameExists");
    }

    public async Task<AuthReply> InitiateAsync(InitiateAuthRequest request)
    {
        CheckClient(request.ClientId);
        switch (request.AuthFlow)
        {
            case "CUSTOM_AUTH":
                var user = Parameter(request.AuthParameters, "USERNAME");
                Refusal.Unless(save.Transact(tables => tables.HasUser(user)), "UserNotFound");
                // The session token names the user, which lets RespondAsync tell whether the
                // answer is for the same one.
                return new AuthReply(null, CustomChallenge, tokens.Issue(TokenKind.Session, user));

            case "REFRESH_TOKEN_AUTH":
                var holder = await tokens.VerifyAsync(TokenKind.Refresh, Parameter(request.AuthParameters, "REFRESH_TOKEN"));
                Refusal.Unless(holder is not null, TokenAuthority.NotAuthorized);
                // No new refresh token is issued, so the client keeps its old one, whose lifetime
                // is not extended.
                return Admit(holder, refreshToken: null);

            default:
                throw new Refusal(Refusal.Malformed);
        }
    }

    public async Task<AuthReply> RespondAsync(ChallengeAnswer answer)
    {
        CheckClient(answer.ClientId);
        Refusal.Unless(answer.ChallengeName == CustomChallenge, Refusal.Malformed);

        var user = Parameter(answer.ChallengeResponses, "USERNAME");
        var challenged = await tokens.VerifyAsync(TokenKind.Session, answer.Session);
        var proven = await tokens.VerifyAsync(TokenKind.Access, Parameter(answer.ChallengeResponses, "ANSWER"));
        // Both tokens have to name the user in the answer: the session shows who began the
        // sign-in, the access token who is answering. A token that fails verification gives null,
        // which equals no user.
        Refusal.Unless(challenged == user && proven == user, TokenAuthority.NotAuthorized);
        return Admit(user, tokens.Issue(TokenKind.Refresh, user));
    }

    private AuthReply Admit(string user, string? refreshToken) => new(new AuthenticationResult(
        tokens.Issue(TokenKind.Id, user), TokenAuthority.TokenType, TokenAuthority.LifetimeSeconds(TokenKind.Id), refreshToken));

    private void CheckClient(string claimed) => Refusal.Unless(claimed == clientId, "InvalidClient");

    /// <summary>
    /// A missing entry and one that is null are refused alike.
    /// </summary>
    private static string Parameter(Dictionary<string, string?> parameters, string name) =>
        parameters.GetValueOrDefault(name) ?? throw new Refusal(Refusal.Malformed);
}
