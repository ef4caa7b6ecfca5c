namespace Code.Services.Version.Library;

/// <summary>The version endpoint's reply.</summary>
public sealed class VersionResponse
{
    public bool Maintenance;

    /// <summary>The lowest version code that may play.</summary>
    public int Version;
}
