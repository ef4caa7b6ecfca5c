using Dravn.Engine;

namespace Dravn.Harness;

/// <summary>A log that a test can read back. It keeps every warning and error, and the latest information lines.</summary>
/// <param name="informationKept">
/// Replies are logged whole, and some run to tens of kilobytes: a long sitting that reads only the errors keeps none.
/// </param>
public sealed class MemoryLog(int informationKept = 2000) : ILogSink
{
    private readonly Queue<string> _information = new();

    public IReadOnlyCollection<string> Information => _information;

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void ForgetInformation() => _information.Clear();

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Information)
        {
            (level == LogLevel.Error ? Errors : Warnings).Add(message);
            return;
        }

        _information.Enqueue(message);
        if (_information.Count > informationKept)
        {
            _information.Dequeue();
        }
    }
}
