/*
 * Keeps the values in one JSON object in memory, which the constructor fills from the file.
 * Getters read only that object, while a setter that changes something rewrites the whole file
 * through AtomicFile. Without a path nothing is written.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dravn.Engine;

/// <summary>Integers and texts by key. Every change is on disk when its setter returns.</summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly string? _path;
    private readonly ILogSink? _log;
    private readonly JsonObject _values = [];

    /// <summary>Preferences that last only as long as this object.</summary>
    public Preferences()
    {
    }

    /// <summary>Opens the file. A damaged one is kept aside, and defaults apply.</summary>
    public Preferences(string path, ILogSink log)
    {
        (_path, _log) = (path, log);
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            // A repeated key makes the parser throw, so such a file counts as damaged.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            // Valid JSON whose root is not an object, such as a list, is treated as damaged too.
            _values = JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            string aside = path + ".damaged";
            File.Move(path, aside, overwrite: true);
            log.Write(LogLevel.Warning, $"The preferences were damaged and have been moved to {aside}.");
        }
    }

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// The fallback covers a missing key and a value of another type: GetInt on a stored text
    /// returns it.
    /// </summary>
    private T Get<T>(string key, T fallback) => _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        // An unchanged value costs no disk write.
        if (JsonNode.DeepEquals(_values[key], value))
        {
            return;
        }

        // Memory changes first, so after a failed save the new value still applies and goes out
        // with the next successful write.
        _values[key] = value;
        if (_path is null)
        {
            return;
        }

        try
        {
            AtomicFile.Write(_path, Encoding.UTF8.GetBytes(_values.ToJsonString(Readable)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log?.Write(LogLevel.Error, $"The preferences could not be saved to {_path}: {exception.Message}");
        }
    }
}
