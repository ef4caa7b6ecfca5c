using System.Text.Json.Nodes;

namespace Dravn.Platform.Telemetry;

/// <summary>
/// Events on disk, one JSON object to a line. A full file replaces the one before it, so there are never more than two.
/// </summary>
public sealed class EventJournal(string path, int fileSizeLimit = 256 << 10)
{
    private readonly string _previous = path + ".1";

    /// <summary>A full or read-only disk costs the event, and never the operation that it tells of.</summary>
    public bool Append(string name, JsonObject values) => TryOnDisk(() =>
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length >= fileSizeLimit)
        {
            file.MoveTo(_previous, overwrite: true);
        }

        var entry = new JsonObject { ["time"] = Clock.UtcNow.ToString("u"), ["event"] = name, ["values"] = values.DeepClone() };
        File.AppendAllText(path, entry.ToJsonString() + "\n");
    });

    public void Delete() => TryOnDisk(() =>
    {
        File.Delete(path);
        File.Delete(_previous);
    });

    private bool TryOnDisk(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be changed: {exception.Message}");
            return false;
        }
    }
}
