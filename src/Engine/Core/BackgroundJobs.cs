namespace Dravn.Engine;

/// <summary>The work that a game has running off the main thread. Outcomes are delivered in the order of the starts.</summary>
public sealed class BackgroundJobs : IDisposable
{
    private readonly CancellationTokenSource _ended = new();
    private readonly List<(Task Work, Action Deliver)> _jobs = [];

    /// <summary>The undelivered work. A host on a fake clock lets it finish between frames, to stay repeatable.</summary>
    public IEnumerable<Task> Pending => _jobs.Select(job => job.Work);

    public int Count => _jobs.Count;

    public void Dispose()
    {
        _ended.Cancel();
        _jobs.Clear();
    }

    internal Task<T> Start<T>(Func<CancellationToken, Task<T>> work)
    {
        var outcome = new TaskCompletionSource<T>();
        var running = Task.Run(() => work(_ended.Token));
        _jobs.Add((running, () => outcome.SetFromTask(running)));
        return outcome.Task;
    }

    internal void DeliverFinished()
    {
        // A delivery may start more work, which waits for the next frame however quick it is.
        for (int index = 0, left = _jobs.Count; left > 0; left--)
        {
            var (work, deliver) = _jobs[index];
            if (work.IsCompleted)
            {
                _jobs.RemoveAt(index);
                deliver();
            }
            else
            {
                index++;
            }
        }
    }
}
