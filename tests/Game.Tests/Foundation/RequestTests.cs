/*
 * Tests the `Request` helper against replies set up on the session's wire: what is sent, what is
 * logged and which exception comes back. Each test targets one probe address, so its calls can be
 * told apart from those of the boot. Time passes just as the host is run or awaited.
 */
using System.Net;
using System.Text.Json;
using Code.Services.Authentication;
using Code.Util;
using Dravn.Platform.Net;

namespace Code.Tests.Foundation;

public sealed class RequestTests : IDisposable
{
    private const string Address = "https://town.dravn.localhost/probe/";

    /// <summary>
    /// xUnit creates a new instance of the class for each test and row, so each gets a freshly
    /// booted session and disposes of it.
    /// </summary>
    private readonly GameSession _game = GameSession.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APostCarriesTheIdentityAndABodyThatIsNotLogged()
    {
        _game.Wire.Fake(Address, "[1,2]");
        Assert.Equal(
            [1, 2], _game.Host.Await(Request.Post<List<int>>(Address, AuthenticationService.Instance, new[] { "secret" })));
        // The outgoing line holds the address alone, so `secret` stays out, whereas the reply body
        // is logged.
        Assert.Equal(
            [$"<color=green>[>] {Address} </color>", "<color=green>[<] [1,2] </color>"], _game.Host.Log.Information.TakeLast(2));
        _game.Host.Await(Request.Post<List<int>>(Address, null, null));

        // Without an authentication service no authorization is sent, and a missing body travels
        // as the JSON text `null`.
        Assert.Equal(
            [("Bearer", """["secret"]"""), (null, "null")],
            _game.Wire.CallsTo(Address).Select(call => (call.Authorization?.Scheme, call.Body)));
    }

    [Theory]
    [InlineData(200, "", typeof(JsonException))]
    [InlineData(200, """1,"S":2""", typeof(JsonException))]
    [InlineData(400, "1", typeof(Request.BadRequest))]
    public void AFailureIsLoggedAndRethrown(int status, string body, Type failure)
    {
        _game.Wire.Fake(Address, body, (HttpStatusCode)status);
        var thrown = Assert.Throws(failure, () => _game.Host.Await(Request.Get<int>(Address, null)));
        Assert.Equal("Error executing request to backend.", _game.Host.Log.Errors[0]);
        Assert.Contains(thrown.Message, _game.Host.Log.Errors[1]);
    }

    /// <summary>
    /// Even 204, a success in HTTP, is refused because 200 is required. A code without a name in
    /// the enum, such as 599, is given as its number.
    /// </summary>
    [Theory]
    [InlineData(204, "NoContent")]
    [InlineData(422, "UnprocessableEntity")]
    [InlineData(599, "599")]
    public void AnyOtherStatusIsNamed(int status, string name)
    {
        _game.Wire.Fake(Address, "1", (HttpStatusCode)status);
        var thrown = Assert.Throws<Exception>(() => _game.Host.Await(Request.Get<int>(Address, null)));
        Assert.Equal($"Reply from requested resource \"{Address}\" was not 200 OK. code: {name}, body: 1", thrown.Message);
        Assert.Equal(thrown.Message, _game.Host.Log.Errors[0]);
    }

    [Fact]
    public void AStalledRequestTimesOutOnTheGamesClock()
    {
        _game.Wire.Stall(Address);
        var request = Request.Get<int>(Address, null);
        // One second short of the limit the request must still be pending; the two seconds allowed
        // next carry it past.
        _game.Host.Run(Network.TimeLimitSeconds - 1);
        Assert.False(request.IsCompleted);
        Assert.Throws<TimeoutException>(() => _game.Host.Await(request, limit: 2));
    }
}
