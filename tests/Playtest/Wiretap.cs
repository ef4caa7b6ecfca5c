using System.Net;
using Dravn.Platform.Net;

namespace Dravn.Playtest;

/// <summary>
/// Records the game's requests, and lets a test answer them in the backend's place. A handler takes the requests whose address
/// contains its text, until it is disposed of; the newest that matches wins. All of it runs on the game's thread.
/// </summary>
public sealed class Wiretap : ITransport
{
    private readonly List<Rule> _rules = [];
    private ITransport? _backend;

    /// <param name="forward">Sends a request, this one or another, on to the real backend.</param>
    public delegate Task<HttpReply> Handler(HttpCall call, Func<HttpCall, Task<HttpReply>> forward);

    /// <summary>Changes every reply on its last step to the game, whether the backend or a handler wrote it.</summary>
    public Func<HttpCall, HttpReply, HttpReply>? Rewrite { get; set; }

    /// <summary>Every request of the current start, in order.</summary>
    public List<HttpCall> Calls { get; } = [];

    public IEnumerable<HttpCall> CallsTo(string address) => Calls.Where(call => call.Address.Contains(address));

    public IDisposable Handle(string address, Handler handler)
    {
        _rules.Add(new Rule(_rules, address, handler));
        return _rules[^1];
    }

    /// <summary>Answers in the next frame, as the backend would.</summary>
    public IDisposable Fake(string address, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Handle(address, async (_, _) =>
        {
            await Wait.NextFrame();
            return new HttpReply(status, body);
        });

    /// <summary>Makes the backend unreachable.</summary>
    public IDisposable Fail(string address) => Handle(address, async (_, _) =>
    {
        await Wait.NextFrame();
        throw new HttpRequestException("The connection was refused.");
    });

    /// <summary>
    /// Holds the requests back. Those that have not timed out go on to the backend when the stall is disposed of.
    /// </summary>
    public IDisposable Stall(string address)
    {
        IDisposable? stall = null;
        return stall = Handle(address, async (call, forward) =>
        {
            await Wait.Until(() => !_rules.Contains(stall));
            return await forward(call);
        });
    }

    async Task<HttpReply> ITransport.Send(HttpCall call, CancellationToken cancellation)
    {
        Calls.Add(call);
        Task<HttpReply> Forward(HttpCall passed) => _backend!.Send(passed, cancellation);
        var reply = await (_rules.FindLast(rule => call.Address.Contains(rule.Address))?.Handler(call, Forward) ?? Forward(call));
        return Rewrite?.Invoke(call, reply) ?? reply;
    }

    internal void Connect(ITransport backend)
    {
        _backend = backend;
        Calls.Clear();
    }

    private sealed class Rule(List<Rule> rules, string address, Handler handler) : IDisposable
    {
        public string Address => address;

        public Handler Handler => handler;

        public void Dispose() => rules.Remove(this);
    }
}
