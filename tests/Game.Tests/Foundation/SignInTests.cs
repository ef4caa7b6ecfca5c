/*
 * Covers signing in to the platform and the backend, the refresh of tokens, and refusals along the
 * way. Two clocks matter: advancing `WallClock` ages the tokens without running the game, while
 * `Host.Run` lets timers and requests proceed. The wire's `Fail`, `Fake` and `Handle` break or
 * alter single steps, and its record of calls shows how often each step was made. Tests of a
 * failed boot start from a session that has not booted.
 */
using System.Net;
using System.Text.Json.Nodes;
using Code.Services.Authentication;
using Code.Services.Platform;
using Code.Services.Version;
using Dravn.Platform;

namespace Code.Tests.Foundation;

public sealed class SignInTests
{
    private const string SignInFailed = "error authenticating, authentication init failed.";

    [Fact]
    public void OverlappingRequestsRefreshAnExpiredTokenOnce()
    {
        using var game = GameSession.Start();
        int signIns = 0;
        // Subscribing after the start leaves the first sign-in out of the count.
        AuthenticationService.SignedIn += () => signIns++;
        Task Requests() => Task.WhenAll(VersionService.Instance.GetTargetVersion(), VersionService.Instance.GetTargetVersion());

        game.Host.WallClock.Advance(TimeSpan.FromSeconds(3290));
        game.Host.Await(Requests());
        // At 3290 seconds the token is still used as it is. An hour later it has expired, and the
        // two overlapping requests must share one refresh, which raises the event once.
        Assert.Equal(0, signIns);

        game.Host.WallClock.Advance(TimeSpan.FromHours(1));
        game.Host.Await(Requests());
        Assert.Equal((1, 1), (signIns, Refreshes(game)));
    }

    [Fact]
    public void TheTimerAndAResumeRefreshAndAFailedCheckIsQuietlyRetried()
    {
        using var game = GameSession.Start();
        game.Host.WallClock.Advance(TimeSpan.FromHours(1));
        using (game.Wire.Fail("identity."))
        {
            // The jump of the wall clock alone triggers nothing: the check hangs on a game timer
            // that fires between 55 and 65 seconds. Its attempt is refused, but no error is
            // logged.
            game.Host.Run(55);
            Assert.Equal(0, Refreshes(game));
            game.Host.Run(10);
            Assert.Equal(1, Refreshes(game));
        }

        game.Host.Runtime.SetPaused(true);
        game.Host.Runtime.SetPaused(false);
        game.Host.Run(1);
        // The provider answers again after the `using` block, and the resume brings the second
        // attempt without waiting for the timer.
        Assert.Equal(2, Refreshes(game));
        Assert.Empty(game.Host.Log.Errors);
    }

    [Fact]
    public void AfterTwentyNineDaysTheSignInStartsOverEvenIfTheTokenWasRefreshedSince()
    {
        using var game = GameSession.Start();
        // After 28 days a refresh is enough. One more day makes 29 since the sign-in itself, so a
        // full one follows; the refresh in between does not extend the period.
        foreach (int days in (int[])[28, 1])
        {
            game.Host.WallClock.Advance(TimeSpan.FromDays(days));
            game.Host.Await(VersionService.Instance.GetTargetVersion());
        }

        Assert.Equal((1, 2), (Refreshes(game), game.Wire.CallsTo("/sign-in/").Count()));
    }

    /// <summary>
    /// The last column counts registrations. An unknown user leads to one, and when the account is
    /// still unknown afterwards the boot fails instead of looping; other bad replies lead to none.
    /// </summary>
    [Theory]
    [InlineData("/initiate-auth/", 400, """{"Error":"UserNotFound"}""", SignInFailed, 1)]
    [InlineData("/initiate-auth/", 200, """{"ChallengeName":"SMS"}""", SignInFailed, 0)]
    [InlineData("/initiate-auth/", 200, "{}", SignInFailed, 0)]
    [InlineData("/sign-in/", 200, "{}", SignInFailed, 0)]
    [InlineData("/challenge/", 503, "", SignInFailed, 0)]
    [InlineData("/sign-up/", 400, "nonsense", "error authenticating, registration failed.", 1)]
    public void ABadReplyFailsTheBootAfterAtMostOneRegistration(string path, int status, string body, string error, int signUps)
    {
        using var game = new GameSession();
        game.Wire.Fake(path, body, (HttpStatusCode)status);
        RunUntilError(game);
        Assert.Equal([error], game.CriticalErrors);
        Assert.Equal(signUps, game.Wire.CallsTo("/sign-up/").Count());
    }

    [Fact]
    public void AWrongChallengeAnswerIsRefused()
    {
        using var game = new GameSession();
        // The answer is altered on its way to the backend, so the refusal is the backend's own and
        // not a prepared reply.
        game.Wire.Handle("/respond-to-challenge/", (call, forward) =>
            forward(call with { Body = call.Body!.Replace(PlatformKit.Current.Online.AccessToken, "wrong") }));
        RunUntilError(game);
        Assert.Equal([SignInFailed], game.CriticalErrors);
        Assert.Contains(
            game.Host.Log.Errors, line => line.Contains("failure responding to challenge") && line.Contains("NotAuthorized"));
    }

    [Fact]
    public void AForgedTokenIsRefused()
    {
        using var game = new GameSession();
        // Replaces the last eight characters and keeps the rest, so the token still looks like one
        // that was issued.
        game.Wire.Handle("version.", (call, forward) =>
            forward(call with { Authorization = new("Bearer", call.Authorization!.Parameter![..^8] + "AAAAAAAA") }));
        RunUntilError(game);
        Assert.Contains("code: Unauthorized", game.CriticalErrors[1]);
    }

    [Fact]
    public void AnUnreachableProviderIsTriedAgainAndOverlappingCallsSignInOnce()
    {
        using var game = GameSession.Start();
        var platform = PlatformAuthentication.Instance;
        // Two hours are enough for the platform's token to run out, so the next call has to reach
        // the provider.
        game.Host.WallClock.Advance(TimeSpan.FromHours(2));
        using (game.Wire.Fail("players."))
        {
            var failure = Assert.Throws<Exception>(() => game.Host.Await(platform.GetAccessToken()));
            Assert.Equal("platform authentication failed.", failure.Message);
        }

        game.Host.Await(Task.WhenAll(platform.GetPlatformPlayerId(), platform.GetAccessToken()));
        // One sign-in belongs to the start and one is shared by the two overlapping calls.
        Assert.Equal(2, game.Wire.CallsTo("/sign-in/").Count());
    }

    [Fact]
    public void NoSecretReachesTheLogOrTheDisk()
    {
        using var game = GameSession.Start();
        // The expired token forces a refresh, which puts a refresh token on the wire, and the
        // failing call makes sure errors are logged too.
        game.Host.WallClock.Advance(TimeSpan.FromHours(1));
        using (game.Wire.Fail("version."))
        {
            Assert.Throws<HttpRequestException>(() => game.Host.Await(VersionService.Instance.GetTargetVersion()));
        }

        // Takes the latest body sent to a path; for `/initiate-auth/` that is the refresh, the
        // request that carries `REFRESH_TOKEN`.
        JsonNode LastBody(string path) => JsonNode.Parse(game.Wire.CallsTo(path).Last().Body!)!;
        string[] secrets =
        [
            (string)LastBody("/sign-up/")["Password"]!,
            (string)LastBody("/initiate-auth/")["AuthParameters"]!["REFRESH_TOKEN"]!,
            game.Settings.Build.AttributionDevKey,
            .. game.Wire.Calls.Select(call => call.Authorization?.Parameter).OfType<string>(),
            PlatformKit.Current.Online.AccessToken,
        ];
        List<string> written = [.. game.Host.Log.Information, .. game.Host.Log.Errors];
        // The log lines are copied before the restart, and the files in the data folder are read
        // in its callback.
        game.Restart(() => written.AddRange(Directory.GetFiles(game.Settings.Data.Path).Select(File.ReadAllText)));

        Assert.DoesNotContain(written, text => secrets.Any(text.Contains));
    }

    /// <summary>
    /// Counts attempts by the body of the request, so a refused refresh counts as well.
    /// </summary>
    private static int Refreshes(GameSession game) =>
        game.Wire.Calls.Count(call => call.Body?.Contains("REFRESH_TOKEN_AUTH") == true);

    /// <summary>
    /// Runs for a fixed two seconds and checks that the boot is incomplete; the caller has to check
    /// which error was shown.
    /// </summary>
    private static void RunUntilError(GameSession game)
    {
        game.Host.Run(2);
        Assert.False(game.HasBooted);
    }
}
