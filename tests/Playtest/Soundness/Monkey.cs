using System.Net;
using System.Runtime.CompilerServices;
using Code.UI;
using Code.UI.Modals;
using Code.UI.Popups;
using Dravn.Backend;
using Dravn.Platform.Net;

namespace Dravn.Playtest;

/// <summary>
/// Plays at random through real input events, over a network that is often slow and a clock that jumps, without waiting for the
/// game to be ready. It fails at the first thing that its <see cref="Watchdog"/> objects to, and tells its last moves.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int MovesRemembered = 25;
    private const int MovesToGetHome = 5000;

    private readonly Player _player;
    private readonly MonkeyOptions _options;
    private readonly Random _dice;
    private readonly Random _lag;
    private readonly IDisposable _slowNetwork;
    private readonly Queue<string> _lastMoves = new();
    private readonly (int Weight, Action Make)[] _repertoire;
    private int _requestsUnderWay;

    public Monkey(Player player, MonkeyOptions options)
    {
        (_player, _options) = (player, options);
        (_dice, _lag) = (new Random(options.Seed), new Random(~options.Seed));
        _slowNetwork = player.Session.Wire.Handle("", Dawdle);
        Watchdog = new Watchdog(player);
        _repertoire =
        [
            (640, Tap), (90, DoubleTap), (40, TapAnywhere), (30, LongPress), (70, Drag), (50, Scroll), (30, Type),
            (8, JumpClock), (3, Minimise), (options.Restarts ? 3 : 0, Restart),
        ];
    }

    public Watchdog Watchdog { get; }

    public int Moves { get; private set; }

    private HeadlessHost Host => _player.Host;

    public void Play(int moves)
    {
        for (int end = Moves + moves; Moves < end; Moves++)
        {
            try
            {
                Move();
            }
            catch (Exception exception)
            {
                Host.Screenshot($"monkey/seed-{_options.Seed}");
                throw new InvalidOperationException(
                    $"Seed {_options.Seed}, move {Moves}: {exception.Message}\n{string.Join('\n', _lastMoves)}", exception);
            }
        }
    }

    /// <summary>Plays on to the main menu, which must come sooner or later, and counts what the game holds on to.</summary>
    public Census TakeCensus()
    {
        FindWayHome();
        var census = Watchdog.Leftovers.Count(Host);
        UIManager.Instance.ReturnToMainMenu(didWin: false);
        return census;
    }

    public void Dispose() => _slowNetwork.Dispose();

    // Not inlined, so that no temporary of the caller keeps the menu alive while it counts.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void FindWayHome()
    {
        for (int end = Moves + MovesToGetHome; _requestsUnderWay > 0 || _player.Front is not MenuModal; Play(1))
        {
            if (Moves >= end)
            {
                throw new InvalidOperationException($"Seed {_options.Seed}: there seems to be no way back to the main menu.");
            }
        }
    }

    private void Move()
    {
        Choose(_repertoire, move => move.Weight).Make();
        Linger();
        if (Moves % _options.DrawsEvery == 0)
        {
            Host.Render(scale: 0.25f).Dispose();
        }

        if (_player.Popup is UpdatePopup or MaintenancePopup && Chance(0.2))
        {
            // Neither has a way out until the backend relents.
            Restart();
        }

        Watchdog.Inspect();
    }

    /// <summary>Mostly too short for an animation to end, at a frame rate that comes and goes.</summary>
    private void Linger()
    {
        bool watches = _player.Modal is InBattleModal or InitModal;
        Host.FrameTime = watches || Chance(0.2) ? Runtime.MaxFrameTime : 1 / 60f;
        Host.Step(watches ? _dice.Next(40) : Chance(0.1) ? _dice.Next(30) : _dice.Next(4));
    }

    /// <summary>Past a refill, a token's life, the shop's day or a whole absence, and sometimes back.</summary>
    private void JumpClock()
    {
        // A token that runs out between the request and the backend is a failed request, which is not what is tried here.
        Host.RunUntil(() => _requestsUnderWay == 0);
        var jump = TimeSpan.FromMinutes(_dice.GetItems([1, 1, 3, 10, 10, 56, 70, 1440, 1440, 4500, -5, -1500], 1)[0]);
        Note($"moves the clock by {jump}");
        Host.WallClock.AdjustTime(Host.WallClock.GetUtcNow() + jump);
    }

    /// <summary>The game asks for its version on coming back, which is when bad news can arrive.</summary>
    private void Minimise()
    {
        Note("minimises the window");
        if (_options.Restarts && Chance(0.3))
        {
            _player.Session.Backend.Release = Chance(0.5) ? new ReleaseStatus(true, 0) : new ReleaseStatus(false, int.MaxValue);
        }

        Host.Runtime.SetPaused(true);
        Host.Runtime.SetPaused(false);
    }

    private void Restart()
    {
        Note("restarts");
        Watchdog.Inspect();
        _player.Session.Restart();
        Watchdog.ForgivesTutorial |= _requestsUnderWay > 0;
        _requestsUnderWay = 0;
        Host.Step();
    }

    /// <summary>Holds some requests back, on the way there or on the way back, so that they also overtake each other.</summary>
    private async Task<HttpReply> Dawdle(HttpCall call, Func<HttpCall, Task<HttpReply>> forward)
    {
        _requestsUnderWay++;
        try
        {
            await Lag();
            var reply = await forward(call);
            await Lag();
            Note($"  {call}: {reply.Status}{(reply.Status == HttpStatusCode.OK ? "" : $" {reply.Body}")}");
            return reply;
        }
        finally
        {
            _requestsUnderWay--;
        }

        Task Lag() => _lag.Next(8) == 0 ? Wait.Milliseconds(_lag.Next(2000)) : Task.CompletedTask;
    }

    private bool Chance(double odds) => _dice.NextDouble() < odds;

    private T Choose<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        double[] weights = [.. choices.Select(weightOf)];
        double roll = _dice.NextDouble() * weights.Sum();
        return choices[Math.Max(0, Array.FindIndex(weights, weight => (roll -= weight) < 0))];
    }

    private void Note(string what)
    {
        _lastMoves.Enqueue($"{Clock.Time,9:0.00} {_player.Front?.GetType().Name}: {what}");
        if (_lastMoves.Count > MovesRemembered)
        {
            _lastMoves.Dequeue();
        }
    }
}
