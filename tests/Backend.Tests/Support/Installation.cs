/*
 * Acts as a game client that signs in to the test server and keeps the tokens it receives.
 * SignInAsync runs the whole sequence: an anonymous sign-in with a signed challenge, a sign-up
 * under the player id, and a custom challenge answered with the access token. The later steps read
 * PlayerId and AccessToken, which are empty until SignInAnonymouslyAsync has run. The single steps
 * are public so that tests can also run them alone or with wrong values.
 */
using System.Security.Cryptography;
using System.Text;

namespace Dravn.Backend.Tests.Support;

/// <summary>One copy of the game as the server sees it: a key, and the tokens that the key has earned.</summary>
internal sealed class Installation(TestServer server)
{
    /// <summary>
    /// Each instance creates its own key pair, so two installations on one server prove different
    /// identities.
    /// </summary>
    private readonly ECDsa _key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public string PlayerId { get; private set; } = "";

    /// <summary>
    /// Serves twice: as the answer to the custom challenge during sign-in, and afterwards as the
    /// token for store/ requests.
    /// </summary>
    public string AccessToken { get; private set; } = "";

    public string IdToken { get; private set; } = "";

    public string RefreshToken { get; private set; } = "";

    /// <summary>
    /// Passing another signer makes a proof whose signature does not match the public key sent with
    /// it, because that key is still this installation's own.
    /// </summary>
    public async Task<object> ProofAsync(ECDsa? signer = null)
    {
        // Each proof asks the server for a new nonce, so no two calls sign an old one again on
        // their own.
        var nonce = (string)(await server.SendAsync("POST players/challenge/")).Ok()["Nonce"]!;
        // SignData hashes the UTF-8 bytes of the nonce itself and returns r and s joined at fixed
        // length, not a DER structure.
        var signature = (signer ?? _key).SignData(Encoding.UTF8.GetBytes(nonce), HashAlgorithmName.SHA256);
        return new { PublicKey = _key.ExportSubjectPublicKeyInfo(), Nonce = nonce, Signature = signature };
    }

    public async Task SignInAnonymouslyAsync()
    {
        var reply = (await server.SendAsync("POST players/sign-in/", await ProofAsync())).Ok();
        (PlayerId, AccessToken) = ((string)reply["PlayerId"]!, (string)reply["AccessToken"]!);
    }

    public Task<Reply> SignUpAsync(string clientId = TestServer.ClientId) =>
        server.SendAsync("POST identity/sign-up/", new { ClientId = clientId, Username = PlayerId, Password = "open-sesame" });

    public Task<Reply> InitiateAsync() => server.SendAsync(
        "POST identity/initiate-auth/",
        new { TestServer.ClientId, AuthFlow = "CUSTOM_AUTH", AuthParameters = new { USERNAME = PlayerId } });

    /// <summary>
    /// Starts a new authentication for each answer, because the session must come from the server's
    /// latest challenge.
    /// </summary>
    public async Task<Reply> AnswerAsync(string answer) => await server.SendAsync("POST identity/respond-to-challenge/", new
    {
        TestServer.ClientId,
        ChallengeName = "CUSTOM_CHALLENGE",
        Session = (string?)(await InitiateAsync()).Ok()["Session"],
        ChallengeResponses = new { USERNAME = PlayerId, ANSWER = answer },
    });

    /// <summary>
    /// Takes the token as a parameter instead of reading RefreshToken, so a test can send any
    /// value.
    /// </summary>
    public Task<Reply> RefreshAsync(string token) => server.SendAsync(
        "POST identity/initiate-auth/",
        new { TestServer.ClientId, AuthFlow = "REFRESH_TOKEN_AUTH", AuthParameters = new { REFRESH_TOKEN = token } });

    public async Task<Installation> SignInAsync()
    {
        await SignInAnonymouslyAsync();
        await SignUpAsync();
        // Ok comes before the tokens are read, so a refused answer fails here and leaves IdToken
        // and RefreshToken unchanged.
        var result = (await AnswerAsync(AccessToken)).Ok()["AuthenticationResult"]!;
        (IdToken, RefreshToken) = ((string)result["IdToken"]!, (string)result["RefreshToken"]!);
        return this;
    }

    /// <summary>Sends a request with the token that its host wants.</summary>
    public Task<Reply> SendAsync(string line, object? body = null) =>
        server.SendAsync(line, body, line.Contains(" store/") ? AccessToken : IdToken);
}
