namespace Dravn.Engine;

/// <summary>Finds the <c>assets</c> folder: beside a published game, or above one that runs from its repository.</summary>
public static class Assets
{
    private static readonly Lazy<string> Root = new(FindRoot);

    public static string PathOf(string relativePath) => Path.Combine(Root.Value, relativePath);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new AssetException($"There is no assets folder in {AppContext.BaseDirectory}.");
    }
}
