/*
 * The requests and replies of the two sign-in services: the first three records serve
 * AnonymousPlayers, the others IdentityProvider.
 */
namespace Dravn.Backend.Identity;

internal sealed record SignInChallenge(string Nonce);

internal sealed record SignInRequest(byte[] PublicKey, string Nonce, byte[] Signature);

internal sealed record SignInReply(string PlayerId, string AccessToken, int ExpiresIn);

internal sealed record SignUpRequest(string ClientId, string Username, string Password);

/// <summary>
/// AuthFlow decides which parameter is read: USERNAME for CUSTOM_AUTH, REFRESH_TOKEN for
/// REFRESH_TOKEN_AUTH.
/// </summary>
internal sealed record InitiateAuthRequest(string ClientId, string AuthFlow, Dictionary<string, string?> AuthParameters);

internal sealed record ChallengeAnswer(
    string ClientId, string ChallengeName, string Session, Dictionary<string, string?> ChallengeResponses);

/// <summary>Either the tokens, or the challenge that has to be answered to get them.</summary>
internal sealed record AuthReply(
    AuthenticationResult? AuthenticationResult, string? ChallengeName = null, string? Session = null);

/// <summary>
/// RefreshToken is null when the tokens were themselves obtained with a refresh token.
/// </summary>
internal sealed record AuthenticationResult(string IdToken, string TokenType, int ExpiresIn, string? RefreshToken);
