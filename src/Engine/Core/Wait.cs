namespace Dravn.Engine;

/// <summary>Waits on the game's clock. They resume on the main thread, in the order in which they fall due.</summary>
public static class Wait
{
    public static Task NextFrame() => Runtime.Current.Scheduler.NextFrame();

    /// <summary>Ends in the first later frame by which that much frame time has passed.</summary>
    public static Task Milliseconds(int milliseconds) => Runtime.Current.Scheduler.At(Clock.Time + (milliseconds / 1000.0));

    /// <summary>Tests the condition at once and then once per frame.</summary>
    public static async Task Until(Func<bool> condition)
    {
        while (!condition())
        {
            await NextFrame();
        }
    }
}
