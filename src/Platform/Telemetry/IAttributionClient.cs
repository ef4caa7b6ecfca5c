namespace Dravn.Platform.Telemetry;

/// <summary>Takes sign-in and purchase events. Those sent before the start or after the stop are dropped.</summary>
public interface IAttributionClient
{
    /// <summary>The answer to a start.</summary>
    event EventHandler? RequestResponse;

    bool IsStopped { get; }

    void Initialize(string devKey, string appId);

    void Start();

    void Stop(bool stopped);

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);

    void WriteLog(string tag, string message);
}
