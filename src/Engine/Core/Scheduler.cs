using System.Collections.Concurrent;

namespace Dravn.Engine;

/// <summary>Resumes awaits on the main thread: first what was posted, then frame yields, then due timers.</summary>
internal sealed class Scheduler : SynchronizationContext
{
    // Frame times are floats, so six of them at 60 Hz may add up to a hair under 100 ms.
    private const double Tolerance = 1e-6;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly Queue<TaskCompletionSource> _yields = new();
    private readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> _timers = new();
    private readonly List<(TaskCompletionSource Timer, double Due)> _newTimers = [];
    private long _timerCount;
    private int _dueYields;

    public int PendingWaits => _yields.Count + _timers.Count + _newTimers.Count;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task NextFrame()
    {
        var frame = new TaskCompletionSource();
        _yields.Enqueue(frame);
        return frame.Task;
    }

    public Task At(double due)
    {
        var timer = new TaskCompletionSource();
        _newTimers.Add((timer, due));
        return timer.Task;
    }

    /// <summary>Fixes which waits may end in this frame; any begun from here on belong to a later one.</summary>
    public void BeginFrame()
    {
        _dueYields = _yields.Count;
        foreach (var (timer, due) in _newTimers)
        {
            _timers.Enqueue(timer, (due, _timerCount++));
        }

        _newTimers.Clear();
    }

    public void RunDue(double time)
    {
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
        {
            Guard.Run(posted, static work => work.Callback(work.State));
        }

        for (; _dueYields > 0; _dueYields--)
        {
            _yields.Dequeue().SetResult();
        }

        while (_timers.TryPeek(out _, out var next) && next.Due <= time + Tolerance)
        {
            _timers.Dequeue().SetResult();
        }
    }
}
