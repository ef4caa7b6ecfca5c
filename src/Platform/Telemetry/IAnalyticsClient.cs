namespace Dravn.Platform.Telemetry;

/// <summary>Takes the game's custom events. Those recorded while collection is off are dropped.</summary>
public interface IAnalyticsClient
{
    void StartDataCollection();

    void StopDataCollection();

    void RecordEvent(CustomEvent customEvent);

    void RequestDataDeletion();
}
