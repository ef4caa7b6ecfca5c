/*
 * Checks the frame loop through a headless host that steps time by hand: the order in which waits
 * resume, the return from background threads, clamping and pausing, the async gate, and state kept
 * per game. Tasks started with Forget run up to their first wait at once and go on while the host
 * runs.
 */
namespace Dravn.Engine.Tests;

public sealed class FrameLoopTests
{
    [Fact]
    public void WaitsResumeInTheOrderInWhichTheyFallDue()
    {
        using var host = new HeadlessHost();
        var resumed = new List<string>();
        Note("late", Wait.Milliseconds(100)).Forget();
        Note("first", Wait.Milliseconds(50)).Forget();
        Note("second", Wait.Milliseconds(50)).Forget();
        Note("no time", Wait.Milliseconds(0)).Forget();
        Note("frame", Wait.NextFrame()).Forget();

        host.Run(1);

        // The waits start in frame 0, and the numbers fit frames of a sixtieth of a second: 50 ms
        // is three frames and 100 ms is six. A wait of no time still takes a frame, and equal
        // waits resume in the order they were started.
        Assert.Equal(["frame at 1", "no time at 1", "first at 3", "second at 3", "late at 6"], resumed);

        async Task Note(string name, Task wait)
        {
            await wait;
            resumed.Add($"{name} at {Clock.Frame}");
        }
    }

    [Fact]
    public void BackgroundWorkComesBackOnTheMainThreadWithItsFailure()
    {
        using var host = new HeadlessHost();

        var (worker, resumer) = host.Await(Threads());

        Assert.NotEqual(Environment.CurrentManagedThreadId, worker);
        Assert.Equal(Environment.CurrentManagedThreadId, resumer);
        Assert.Throws<IOException>(() => host.Await(Background.Run<int>(_ => throw new IOException())));

        static async Task<(int, int)> Threads() =>
            (await Background.Run(_ => Task.FromResult(Environment.CurrentManagedThreadId)), Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void AStalledFrameIsClampedAndAPausedGameStandsStill()
    {
        using var host = new HeadlessHost();

        host.Runtime.Step(30);
        host.Runtime.SetPaused(true);
        host.Run(5);

        // The step of 30 seconds counts as MaxFrameTime, and the five paused seconds add nothing.
        Assert.Equal(Runtime.MaxFrameTime, Clock.Time, 5);
    }

    [Fact]
    public void AGateServesWaitersInOrderEvenAfterAFailure()
    {
        using var host = new HeadlessHost();
        var gate = new AsyncGate();
        var served = new List<int>();
        foreach (int number in (int[])[1, 2, 3])
        {
            Pass(number).Forget();
        }

        // The first caller enters without waiting, while the others queue. Each turn is released
        // as its exception leaves the method, which lets the next one in.
        Assert.Equal([1], served);
        host.Run(1);

        Assert.Equal([1, 2, 3], served);
        Assert.Equal(3, host.Log.Errors.Count);

        async Task Pass(int number)
        {
            using var turn = await gate.Enter();
            served.Add(number);
            await Wait.NextFrame();
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void EachGameStartsCleanAndRepeatsFromItsSeed()
    {
        var starts = new PerGame<int>();

        // The counter outlives both hosts yet must read 1 in each game, and nine bytes drawn from
        // the cosmetic generator must not shift the main roll.
        Assert.Equal(Play(seed: 7, sparks: 0), Play(seed: 7, sparks: 9));
        Assert.NotEqual(Play(seed: 7, sparks: 0), Play(seed: 8, sparks: 0));

        (int Starts, float Roll) Play(int seed, int sparks)
        {
            using var host = new HeadlessHost(seed);
            Rng.Cosmetic.NextBytes(new byte[sparks]);
            return (++starts.Value, Rng.Value);
        }
    }
}
