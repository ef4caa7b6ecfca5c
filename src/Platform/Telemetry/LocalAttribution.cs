/*
 * Writes attribution events to a journal on disk and answers a start with an HTTP status.
 * Initialize must come before Start, or the launch entry has a null app id. SendEvent writes once
 * started and while not stopped.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Dravn.Platform.Telemetry;

/// <summary>Attribution that never leaves the machine, and so has no use for an account's key.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttributionClient
{
    private string? _appId;
    private bool _started;

    public event EventHandler? RequestResponse;

    public bool IsStopped { get; private set; }

    public void Initialize(string devKey, string appId) => _appId = appId;

    public void Start()
    {
        _started = true;
        bool written = journal.Append("launch", new JsonObject { ["appId"] = _appId });
        // A disk that refuses the entry gives 507 instead of 200.
        var status = written ? HttpStatusCode.OK : HttpStatusCode.InsufficientStorage;
        RequestResponse?.Invoke(this, new RequestResponseEventArgs((int)status));
    }

    /// <summary>
    /// False lifts an earlier stop, without a new Start.
    /// </summary>
    public void Stop(bool stopped) => IsStopped = stopped;

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values)
    {
        if (_started && !IsStopped)
        {
            // Null values become an empty object.
            var pairs = values?.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value));
            journal.Append(name, new JsonObject(pairs ?? []));
        }
    }

    public void WriteLog(string tag, string message) => Log.Info($"{tag}:{message}");
}
