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
    public static async void Forget(this Task task)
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
