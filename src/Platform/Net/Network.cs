namespace Dravn.Platform.Net;

/// <summary>
/// The game's one way onto the network. The time limit runs on the game's clock, so it stands still in a pause.
/// </summary>
public sealed class Network(ITransport transport)
{
    public const int TimeLimitSeconds = 30;

    public async Task<HttpReply> Send(HttpCall call)
    {
        using var giveUp = new CancellationTokenSource();
        var reply = transport.Send(call, giveUp.Token);
        if (await Task.WhenAny(reply, Wait.Milliseconds(TimeLimitSeconds * 1000)) == reply)
        {
            return await reply;
        }

        giveUp.Cancel();
        throw new TimeoutException($"There was no reply from {call.Address} within {TimeLimitSeconds} seconds.");
    }
}
