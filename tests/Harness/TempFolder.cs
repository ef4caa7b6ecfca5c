namespace Dravn.Harness;

/// <summary>An empty folder that is deleted afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    private const int Tries = 5;

    public string Path { get; } = Directory.CreateTempSubdirectory("dravn-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        // A background thread of a game that has just stopped, such as a database closing its journal, may still add a file
        // while the folder is being emptied.
        for (int tried = 1; ; tried++)
        {
            try
            {
                Directory.Delete(Path, recursive: true);
                return;
            }
            catch (IOException) when (tried < Tries && Directory.Exists(Path))
            {
                Thread.Sleep(50 * tried);
            }
        }
    }
}
