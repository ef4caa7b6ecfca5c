/*
 * Starts a session, notes the platform player id, then restarts and boots again, expecting the
 * same id and an empty error log.
 */
using Code.Services.Platform;

namespace Code.Tests.Foundation;

public sealed class StartUpTests
{
    [Fact]
    public void A_second_start_is_the_same_player()
    {
        using var game = GameSession.Start();
        string id = game.Host.Await(PlatformAuthentication.Instance.GetPlatformPlayerId());
        game.Restart();
        game.RunBoot();
        Assert.Equal(id, game.Host.Await(PlatformAuthentication.Instance.GetPlatformPlayerId()));
        Assert.Empty(game.Host.Log.Errors);
    }
}
