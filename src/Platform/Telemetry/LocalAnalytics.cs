/*
 * Hands custom events to a journal on disk while collection is on, which it is not at first;
 * stopping deletes nothing, and deleting does not stop collection.
 */
namespace Dravn.Platform.Telemetry;

/// <summary>Analytics that never leave the machine.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalyticsClient
{
    private bool _collecting;

    public void StartDataCollection() => _collecting = true;

    public void StopDataCollection() => _collecting = false;

    public void RecordEvent(CustomEvent customEvent)
    {
        if (_collecting)
        {
            journal.Append(customEvent.Name, customEvent.Parameters);
        }
    }

    public void RequestDataDeletion() => journal.Delete();
}
