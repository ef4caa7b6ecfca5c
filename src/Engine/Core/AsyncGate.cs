namespace Dravn.Engine;

/// <summary>
/// A one-slot semaphore for the main thread: <c>using var turn = await gate.Enter();</c>. A free gate is passed at once; waiters
/// are served first come, first served, each as soon as the turn before it ends.
/// </summary>
public sealed class AsyncGate
{
    private readonly Queue<TaskCompletionSource<Turn>> _waiters = new();
    private bool _taken;

    public Task<Turn> Enter()
    {
        if (!_taken)
        {
            _taken = true;
            return Task.FromResult(new Turn(this));
        }

        var waiter = new TaskCompletionSource<Turn>();
        _waiters.Enqueue(waiter);
        return waiter.Task;
    }

    private void Leave()
    {
        if (_waiters.TryDequeue(out var next))
        {
            next.SetResult(new Turn(this));
        }
        else
        {
            _taken = false;
        }
    }

    public readonly struct Turn(AsyncGate gate) : IDisposable
    {
        public void Dispose() => gate.Leave();
    }
}
