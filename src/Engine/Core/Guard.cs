namespace Dravn.Engine;

/// <summary>Keeps one failing callback from taking the frame, or the game, with it.</summary>
public static class Guard
{
    public static void Run<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>Lets a task run on without being awaited. If it fails, the failure is logged.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not async void, which a test runner's context would wait for even after the game has ended.
    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
