using System.Text;
using Dravn.Platform.Net;

namespace Dravn.Platform.Identity;

/// <summary>Signs in by proving that this installation holds its key: the server sends a nonce, and the key signs it.</summary>
/// <param name="serverStarted">Completes once there is a server to talk to.</param>
public sealed class OnlineServices(JsonHost players, InstallationKey key, Task serverStarted) : IOnlineServices
{
    private static readonly TimeSpan ExpiryMargin = TimeSpan.FromMinutes(5);

    private DateTimeOffset _signedInUntil;

    public bool IsSignedIn => Clock.UtcNow < _signedInUntil;

    public string PlayerId { get; private set; } = "";

    public string AccessToken { get; private set; } = "";

    public Task Initialize() => Background.Run(async gameEnded =>
    {
        // A local server locks the data folder, so from here on no second copy of the game can be making a key too.
        await serverStarted.WaitAsync(gameEnded);
        key.LoadOrCreate();
        return true;
    });

    public async Task SignInAnonymously()
    {
        var challenge = await players.Post<Challenge>("/challenge/", new { });
        byte[] signature = key.Sign(Encoding.UTF8.GetBytes(challenge.Nonce));
        var session = await players.Post<Session>("/sign-in/", new { key.PublicKey, challenge.Nonce, Signature = signature });

        (PlayerId, AccessToken) = (session.PlayerId, session.AccessToken);
        _signedInUntil = Clock.UtcNow.AddSeconds(session.ExpiresIn) - ExpiryMargin;
    }

    private sealed record Challenge(string Nonce);

    private sealed record Session(string PlayerId, string AccessToken, int ExpiresIn);
}
