using SkiaSharp;

namespace Dravn.Harness;

/// <summary>The ignored folder at the repository's root where tests leave pictures for people to look at.</summary>
public static class Artifacts
{
    public static string RepositoryRoot { get; } = FindRoot();

    /// <summary>The full path of an artifact; its folder exists afterwards.</summary>
    public static string PathOf(string relativePath)
    {
        string path = Path.Combine(RepositoryRoot, "artifacts", relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public static void SavePng(string name, SKBitmap bitmap)
    {
        using var file = File.Create(PathOf(name + ".png"));
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 1));
    }

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Dravn.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The harness runs only inside the repository.");
        }

        return folder.FullName;
    }
}
