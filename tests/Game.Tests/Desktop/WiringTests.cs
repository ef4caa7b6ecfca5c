/*
 * Drives whole game sessions into start-up and storage failures and checks what the player is
 * told. Most tests bring a `GameSession` or `Player` to a bad state, run the headless host until a
 * critical error or notice appears, and compare its text. The last test builds a `GameWiring` by
 * hand to look at its transport alone.
 */
using System.Net;
using System.Net.Security;
using System.Security.Authentication;
using Dravn.Desktop.Settings;
using Dravn.Desktop.Wiring;
using Dravn.Platform.Net;
using Dravn.Platform.Overlay;

namespace Code.Tests.Desktop;

public sealed class WiringTests
{
    [Fact]
    public void ASecondCopyOnTheSameFolderTellsThePlayer()
    {
        using var game = GameSession.Start();
        GameWiring? first = null;
        // The callback starts a rival wiring on the same settings and waits for its backend task,
        // so the folder is taken before the game comes back. `WaitAny` returns even if that task
        // fails.
        game.Restart(() => Task.WaitAny((first = new GameWiring(game.Settings)).Backend!));
        using (first)
        {
            game.Host.RunUntil(() => game.CriticalErrors.Count > 0);
            Assert.StartsWith("Dravn is already running", Assert.Single(game.CriticalErrors));
            Assert.Contains(game.CriticalErrors[0], game.Host.Root.Find<QuitNotice>().Texts());
        }
    }

    [Fact]
    public void ADiskThatFillsUpDuringPlayIsNotBlamedOnTheConnection()
    {
        using var player = Player.AtHome();
        // No disk is filled here: a 507 reply to the purchase call plays that part.
        player.Session.Wire.Fake("/purchase/", "", HttpStatusCode.InsufficientStorage);
        player.Tap("Shop");
        player.Tap("Free");
        player.Look("cannot-save");

        var notice = Assert.IsType<QuitNotice>(player.Front);
        Assert.Contains(notice.Texts(), text => text.Contains($"{player.Session.Settings.Data.Path}. The disk may be full."));
        player.Host.Tap(notice.FindButton("Quit"));
        Assert.Equal(1, player.Host.Runtime.ExitCode);
        player.Host.Log.Errors.Clear();
    }

    [Theory]
    [InlineData("*.db", "The save ")]
    [InlineData("*.key", "The sign-in key ")]
    public void ADamagedFileIsNamedAndLeftAsItIs(string pattern, string message)
    {
        using var game = GameSession.Start();
        // `Single` fails unless exactly one file matches, so the damage hits a known file.
        string file = Directory.GetFiles(game.Settings.Data.Path, pattern).Single();
        string rubbish = new('x', 5000);
        game.Restart(() => File.WriteAllText(file, rubbish));
        game.Host.RunUntil(() => game.CriticalErrors.Count > 0);

        Assert.StartsWith($"{message}{file} is damaged", Assert.Single(game.CriticalErrors));
        // The file must still hold the 5000 characters, which rules out a silent repair or
        // replacement.
        Assert.Equal(rubbish, File.ReadAllText(file));
    }

    [Fact]
    public void AnotherDomainStartsNoBackendAndTrustsNoSelfSignedCertificate()
    {
        using var game = new GameSession();
        using var remote = new GameWiring(
            SettingsReader.Read(["--data-dir", game.Settings.Data.Path, "--domain", "a.test"], _ => null));
        Assert.Null(remote.Backend);

        // The call goes to the local backend of the other session, whose certificate this wiring
        // has no reason to accept.
        var reply = remote.Transport.Send(new HttpCall($"https://127.0.0.1:{game.Backend.Port}/"), CancellationToken.None);
        var refusal = Assert.Throws<HttpRequestException>(() => game.Host.Await(reply)).InnerException;

        // Both checks are made: the certificate is for another name, and nobody vouches for it.
        Assert.Contains(
            (SslPolicyErrors.RemoteCertificateNameMismatch | SslPolicyErrors.RemoteCertificateChainErrors).ToString(),
            Assert.IsType<AuthenticationException>(refusal).Message);
    }
}
