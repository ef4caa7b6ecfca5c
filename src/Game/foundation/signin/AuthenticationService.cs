/*
 * Signs the player in at the identity provider and hands out the resulting ID token and its type.
 * Startup goes through AuthenticateWithPlatform, which registers an unknown user and tries again.
 * After that the two getters, a timer in Update and the return from a pause lead to
 * CheckAndRefreshTokenIfExpired, which uses the refresh token while it lasts and otherwise signs
 * in anew. Tokens that arrive go to AuthSuccess, which stores them with their expiry and then
 * raises SignedIn.
 */
using Code.Services.Environment;
using Code.Services.Platform;
using Code.Util;
using Dravn.Platform;
using Dravn.Platform.Identity;

namespace Code.Services.Authentication;

/// <summary>
/// Trades the anonymous identity for the tokens that the backend accepts, and keeps them fresh, in memory only.
/// </summary>
public sealed class AuthenticationService : ServiceSingleton<AuthenticationService>
{
    private const string ChallengeType = "CUSTOM_CHALLENGE";
    /// <summary>
    /// Seconds by which a token counts as expired early, so that it is replaced while it is still
    /// valid.
    /// </summary>
    private const int RefreshThreshold = 300;
    private const int RefreshTokenExpiresInDays = 29;
    private const float CheckAuthInterval = 60;
    private const int PasswordLength = 8;

    private static readonly PerGame<Action?> SignedInHandlers = new();
    private static readonly PerGame<Action?> SignedUpHandlers = new();

    private readonly IIdentityClient _identityProvider = PlatformKit.Current.Identity;
    private readonly AsyncGate _gate = new();
    private float _accTime;
    private DateTimeOffset _currentTokenExpiresAt;
    private string _idToken = "";
    private string _refreshToken = "";
    private DateTimeOffset _refreshTokenExpiresAt;
    /// <summary>
    /// False until the first tokens arrive, which keeps Update and OnPause from starting a sign-in
    /// of their own before that.
    /// </summary>
    private bool _tokenExpiryIsSet;
    private string _tokenType = "";

    /// <summary>After every sign-in, and after every refresh too.</summary>
    public static event Action? SignedIn
    {
        add => SignedInHandlers.Value += value;
        remove => SignedInHandlers.Value -= value;
    }

    public static event Action? SignedUp
    {
        add => SignedUpHandlers.Value += value;
        remove => SignedUpHandlers.Value -= value;
    }

    protected override Type[] DependsOn { get; } = [typeof(PlatformAuthentication), typeof(EnvironmentService)];

    private static string ClientId => EnvironmentService.Instance.GetIdentityClientId();

    public async Task<string> GetIdToken()
    {
        // The check comes first because it may replace the field that is read next.
        await CheckAndRefreshTokenIfExpired();
        return _idToken;
    }

    public async Task<string> GetTokenType()
    {
        await CheckAndRefreshTokenIfExpired();
        return _tokenType;
    }

    /// <summary>Of checks that overlap, the first refreshes, and the others wait and then find the token fresh.</summary>
    public async Task CheckAndRefreshTokenIfExpired()
    {
        using var turn = await _gate.Enter();
        // Before the first sign-in the expiry is the default, the earliest date, so a check then
        // finds the token expired and, with no refresh token yet, signs in in full.
        if (Clock.UtcNow > _currentTokenExpiresAt)
        {
            Log.Info("[AUTH] refreshing...");
            bool canRefresh = _refreshToken.Length > 0 && Clock.UtcNow < _refreshTokenExpiresAt;
            await (canRefresh ? RefreshAuth() : AuthenticateWithPlatform());
        }
    }

    protected override Task InitializeService() => AuthenticateWithPlatform();

    protected override void Update()
    {
        // The && also keeps time from adding up before a token is held.
        if (_tokenExpiryIsSet && (_accTime += Clock.DeltaTime) > CheckAuthInterval)
        {
            _accTime = 0;
            CheckQuietly();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && _tokenExpiryIsSet)
        {
            CheckQuietly();
        }
    }

    private static void OnSignIn() => Raise(SignedInHandlers.Value, e => Log.Error($"error invoking signin event: {e}"));

    private static void OnSignUp() => Raise(SignedUpHandlers.Value, e => Log.Error($"error invoking signup event: {e}"));

    // A failure is of no interest yet: the next check tries again, and a request that needs the token reports its own.
    private void CheckQuietly() => _ = CheckAndRefreshTokenIfExpired();

    private async Task AuthenticateWithPlatform()
    {
        // The filter expects the provider's exception one level down, inside the one that SignIn
        // throws. The second SignIn is not covered by this try, so a user who is still not found
        // fails instead of being registered again.
        try
        {
            await SignIn();
        }
        catch (Exception failure) when (failure.InnerException is UserNotFoundException)
        {
            Log.Info("user not found, registering new user.");
            await RegisterWithPlatform();
            await SignIn();
        }
    }

    private Task SignIn() => FailingAs("error authenticating, authentication init failed.", async () =>
    {
        string playerId = await PlatformAuthentication.Instance.GetPlatformPlayerId();
        string token = await PlatformAuthentication.Instance.GetAccessToken();
        var reply = await _identityProvider.InitiateAuth(ClientId, "CUSTOM_AUTH", new() { ["USERNAME"] = playerId });
        if (reply.AuthenticationResult is { } result)
        {
            AuthSuccess(result);
        }
        else if (reply.ChallengeName is ChallengeType or "")
        {
            // An empty challenge name is taken as the custom challenge too, while null or another
            // name is refused. The platform's access token serves as the answer.
            await RespondToCustomChallenge(reply.Session, playerId, token);
        }
        else
        {
            throw new Exception($"error authentication, challenge type not supported: {reply.ChallengeName}");
        }
    });

    private Task RespondToCustomChallenge(string? session, string platformPlayerId, string platformToken) =>
        FailingAs("error authenticating, failure responding to challenge raised.", async () =>
        {
            var reply = await _identityProvider.RespondToChallenge(
                ClientId, ChallengeType, session, new() { ["USERNAME"] = platformPlayerId, ["ANSWER"] = platformToken });
            if (reply.AuthenticationResult is { } result)
            {
                AuthSuccess(result);
            }
        });

    private Task RegisterWithPlatform() => FailingAs("error authenticating, registration failed.", async () =>
    {
        // The provider demands a password, but only the challenge ever signs in, so it is not kept.
        string playerId = await PlatformAuthentication.Instance.GetPlatformPlayerId();
        await _identityProvider.SignUp(ClientId, playerId, StringUtils.CreateRandomString(PasswordLength));
        // Raised before AuthenticateWithPlatform signs the new user in, so handlers cannot yet
        // count on this user's tokens.
        OnSignUp();
    });

    private Task RefreshAuth() => FailingAs("error refreshing authenticating, authentication init failed.", async () =>
    {
        var reply = await _identityProvider.InitiateAuth(
            ClientId, "REFRESH_TOKEN_AUTH", new() { ["REFRESH_TOKEN"] = _refreshToken });
        if (reply.AuthenticationResult is { } result)
        {
            AuthSuccess(result);
        }
        else
        {
            // A reply without tokens is no error here: the full sign-in takes over, with
            // registration if the user is unknown.
            await AuthenticateWithPlatform();
        }
    });

    private void AuthSuccess(AuthenticationResult result)
    {
        (_tokenType, _idToken) = (result.TokenType, result.IdToken);
        // With ExpiresIn 3600 the token counts as expired after 3300 seconds; at less than 300 it
        // is already due at the next check.
        _currentTokenExpiresAt = Clock.UtcNow.AddSeconds(result.ExpiresIn - RefreshThreshold);
        _tokenExpiryIsSet = true;
        // A reply may bring no new refresh token; the old one then stays, and so does its end, 29
        // days after it arrived.
        if (result.RefreshToken is not null)
        {
            _refreshToken = result.RefreshToken;
            _refreshTokenExpiresAt = Clock.UtcNow.AddDays(RefreshTokenExpiresInDays);
        }

        // Raised last, so that handlers find the new tokens and expiry in place.
        OnSignIn();
    }
}
