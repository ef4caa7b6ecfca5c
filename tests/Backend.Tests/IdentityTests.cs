/*
 * Drives sign-up, signed proofs, the access token challenge, token renewal and the check of id
 * tokens by sending requests to a test server. Me is the player that most tests act as, and
 * further Installations play a newcomer or a stranger. Expiry is reached by moving the server's
 * clock, so no test waits for it.
 */
using System.Net;
using System.Security.Cryptography;
using Dravn.Backend.Tests.Support;

namespace Dravn.Backend.Tests;

public sealed class IdentityTests : ServerTest
{
    /// <summary>
    /// Needs a valid id token, so its status shows whether a token is accepted.
    /// </summary>
    private const string VersionCheck = "GET version/android/";

    [Fact]
    public async Task AUserIsUnknownUntilSignedUpAndSignsUpOnce()
    {
        var newcomer = new Installation(Server);
        await newcomer.SignInAnonymouslyAsync();

        (await newcomer.InitiateAsync()).Refused("UserNotFound");
        (await newcomer.SignUpAsync("another-client")).Refused("InvalidClient");
        (await newcomer.SignUpAsync()).Ok();
        (await newcomer.SignUpAsync()).Refused("UsernameExists");
        // The same call gave UserNotFound before the sign-up.
        Assert.Equal("CUSTOM_CHALLENGE", (string?)(await newcomer.InitiateAsync()).Ok()["ChallengeName"]);
    }

    [Fact]
    public async Task ARestartKeepsThePlayerButNoSecret()
    {
        var (playerId, idToken, refreshToken) = (Me.PlayerId, Me.IdToken, Me.RefreshToken);
        // Stopped before its folder is read, so that the search covers what it has saved by then.
        await Server.StopAsync();
        var stored = string.Concat(Directory.GetFiles(Server.Folder).Select(File.ReadAllText));
        await RestartAsync();

        Assert.Equal(playerId, Me.PlayerId);
        // Finding the player's id shows that the search reads real data, without which the missing
        // secrets would prove nothing.
        Assert.Contains(playerId, stored);
        Assert.All(["open-sesame", idToken, refreshToken], secret => Assert.DoesNotContain(secret, stored));
        // The player outlasts a restart, but an id token from before it does not.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Server.SendAsync(VersionCheck, token: idToken)).Status);
    }

    [Fact]
    public async Task AProofNeedsTheRightKeyAndAFreshNonce()
    {
        const string signIn = "POST players/sign-in/";
        // Both proofs are made before the clock moves. One is spent and then sent again. The other
        // is still unused when it is sent six minutes later, so its age is what gets it refused.
        var (used, late) = (await Me.ProofAsync(), await Me.ProofAsync());
        (await Server.SendAsync(signIn, used)).Ok();

        (await Server.SendAsync(signIn, used)).Refused("NotAuthorized");
        using var otherKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        (await Server.SendAsync(signIn, await Me.ProofAsync(otherKey))).Refused("NotAuthorized");
        Server.Time.Advance(TimeSpan.FromMinutes(6));
        (await Server.SendAsync(signIn, late)).Refused("NotAuthorized");
    }

    [Fact]
    public async Task OnlyTheUsersOwnLiveAccessTokenAnswersTheChallenge()
    {
        var stranger = await new Installation(Server).SignInAsync();
        // The last two are genuine: one is the right kind of token but another user's, the other
        // is this user's but of the wrong kind.
        foreach (var wrong in new[] { "", "guess", stranger.AccessToken, Me.IdToken })
        {
            (await Me.AnswerAsync(wrong)).Refused("NotAuthorized");
        }

        Server.Time.Advance(TimeSpan.FromHours(1));
        (await Me.AnswerAsync(Me.AccessToken)).Refused("NotAuthorized");
    }

    [Fact]
    public async Task AForgedOrMisusedTokenIsTurnedAway()
    {
        var mine = Me.IdToken.Split('.');
        var theirs = (await new Installation(Server).SignInAsync()).IdToken.Split('.');
        // The parts are header, payload and signature. Another user's payload between this user's
        // header and signature leaves a signature that does not match.
        var spliced = $"{mine[0]}.{theirs[1]}.{mine[2]}";
        var unsigned = $"eyJhbGciOiJub25lIn0.{mine[1]}.";

        // The last two are this user's own, but only an id token will do here.
        foreach (var token in new[] { null, "junk", spliced, unsigned, Me.AccessToken, Me.RefreshToken })
        {
            Assert.Equal(HttpStatusCode.Unauthorized, (await Server.SendAsync(VersionCheck, token: token)).Status);
        }
    }

    [Fact]
    public async Task AnExpiredIdTokenIsRenewedUntilTheRefreshTokenExpires()
    {
        Server.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(HttpStatusCode.Unauthorized, (await Me.SendAsync(VersionCheck)).Status);

        var renewed = (string?)(await Me.RefreshAsync(Me.RefreshToken)).Ok()["AuthenticationResult"]!["IdToken"];
        (await Server.SendAsync(VersionCheck, token: renewed)).Ok();
        (await Me.RefreshAsync(renewed!)).Refused("NotAuthorized");

        // The hour above counts too, so the refresh token is now more than thirty days old.
        Server.Time.Advance(TimeSpan.FromDays(30));
        (await Me.RefreshAsync(Me.RefreshToken)).Refused("NotAuthorized");
    }

    [Fact]
    public async Task TheVersionServiceReportsTheCurrentRelease()
    {
        Server.Backend.Release = new ReleaseStatus(Maintenance: true, Version: 57);

        // Compared as text, so the names and order of the members count as well.
        Assert.Equal("""{"Maintenance":true,"Version":57}""", (await Me.SendAsync(VersionCheck)).Ok().ToJsonString());
    }
}
