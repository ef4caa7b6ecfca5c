namespace Dravn.Platform.Identity;

/// <summary>The identity provider, which issues the tokens that the game's backend accepts.</summary>
public interface IIdentityClient
{
    /// <exception cref="UserNotFoundException">The provider does not know the user name.</exception>
    Task<AuthReply> InitiateAuth(string clientId, string flow, Dictionary<string, string> parameters);

    Task<AuthReply> RespondToChallenge(
        string clientId, string challengeName, string? session, Dictionary<string, string> responses);

    Task SignUp(string clientId, string username, string password);
}

/// <summary>Either tokens, or a challenge that has to be answered first.</summary>
public sealed record AuthReply(
    AuthenticationResult? AuthenticationResult = null, string? ChallengeName = null, string? Session = null);

/// <param name="ExpiresIn">The id token's lifetime, in seconds.</param>
public sealed record AuthenticationResult(string IdToken, string TokenType, int ExpiresIn, string? RefreshToken = null);
