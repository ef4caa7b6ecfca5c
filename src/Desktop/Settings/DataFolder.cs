namespace Dravn.Desktop.Settings;

/// <summary>The folder that holds all of one player's data, and the names of the files in it.</summary>
public sealed record DataFolder(string Path)
{
    private const int ProbeSize = 64 << 10;

    /// <summary>~/.local/share/Dravn, %LOCALAPPDATA%\Dravn or ~/Library/Application Support/Dravn.</summary>
    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dravn");

    public string Settings => File("settings.json");

    public string Preferences => File("preferences.json");

    public string Log => File("dravn.log");

    public string InstallationKey => File("installation.key");

    public string Analytics => File("analytics.jsonl");

    public string Attribution => File("attribution.jsonl");

    /// <summary>Creates the folder, and throws what the system throws if nothing can be written there.</summary>
    public void EnsureWritable()
    {
        Directory.CreateDirectory(Path);
        using var probe = System.IO.File.Create(File($"probe-{Environment.ProcessId}"), 0, FileOptions.DeleteOnClose);
        probe.Write(new byte[ProbeSize]);
    }

    private string File(string name) => System.IO.Path.Combine(Path, name);
}
