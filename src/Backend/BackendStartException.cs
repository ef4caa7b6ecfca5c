/*
 * Turns the reason for a failed start and a path into an exception whose message the player can
 * read, while Failure keeps the reason for code to branch on.
 */
namespace Dravn.Backend;

public enum StartFailure
{
    AlreadyRunning,
    SaveDamaged,
    SaveTooNew,
    FolderNotWritable,
}

/// <summary>The backend cannot start on its data folder. The message is one line, written for the player.</summary>
public sealed class BackendStartException(StartFailure failure, string path, Exception? cause = null)
    : Exception(Describe(failure, path), cause)
{
    public StartFailure Failure { get; } = failure;

    /// <summary>
    /// Static because it runs for the base constructor's argument, before there is an instance to
    /// call it on. The last arm serves FolderNotWritable and any value without an arm of its own.
    /// </summary>
    private static string Describe(StartFailure failure, string path) => failure switch
    {
        StartFailure.AlreadyRunning => $"Dravn is already running on the data folder {path}. Close the other copy first.",
        StartFailure.SaveDamaged => $"The save {path} is damaged. It was left as it is; move it away to start a new game.",
        StartFailure.SaveTooNew => $"The save {path} is from a newer version of Dravn. Update the game to play it.",
        _ => $"Dravn cannot write to the data folder {path}. It may be read-only, or the disk may be full.",
    };
}
