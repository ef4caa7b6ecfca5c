namespace Dravn.Engine;

/// <summary>The way off the main thread, for network and disk. The work must not touch the game, not even its log.</summary>
public static class Background
{
    /// <summary>Runs the work on the thread pool and delivers its outcome at the start of a later frame.</summary>
    /// <param name="work">Gets a token that is cancelled when the game ends.</param>
    public static Task<T> Run<T>(Func<CancellationToken, Task<T>> work) => Runtime.Current.Jobs.Start(work);
}
