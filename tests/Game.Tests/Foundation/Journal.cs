using System.Text.Json.Nodes;

namespace Code.Tests.Foundation;

/// <summary>Reads an analytics or attribution file back.</summary>
internal static class Journal
{
    public static IEnumerable<string> Names(string path) => Entries(path).Select(entry => (string)entry["event"]!);

    /// <summary>The values of each event of that name, as JSON.</summary>
    public static IEnumerable<string> Values(string path, string name) =>
        Entries(path).Where(entry => (string?)entry["event"] == name).Select(entry => entry["values"]!.ToJsonString());

    private static IEnumerable<JsonNode> Entries(string path) => File.ReadAllLines(path).Select(line => JsonNode.Parse(line)!);
}
