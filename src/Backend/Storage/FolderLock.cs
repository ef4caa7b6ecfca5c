namespace Dravn.Backend.Storage;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of the lock when the process dies.</summary>
internal static class FolderLock
{
    // What "somebody else holds this file" is called on Linux, macOS and Windows.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    public static FileStream Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var isTaken = SharingViolations.Contains(error.HResult);
            throw new BackendStartException(
                isTaken ? StartFailure.AlreadyRunning : StartFailure.FolderNotWritable, folder, error);
        }
    }
}
