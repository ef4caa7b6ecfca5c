using System.Text.Json.Nodes;

namespace Dravn.Platform.Telemetry;

/// <summary>An analytics event: a name, and integers, flags and texts by name, in the order in which they were set.</summary>
public abstract class CustomEvent(string name)
{
    public string Name => name;

    public JsonObject Parameters { get; } = [];

    protected void SetParameter(string key, int value) => Parameters[key] = value;

    protected void SetParameter(string key, bool value) => Parameters[key] = value;

    protected void SetParameter(string key, string value) => Parameters[key] = value;
}
