namespace Dravn.Bench.Window;

/// <summary>Runs a suite in a process of its own, where nothing is warm yet and all the memory is the game's.</summary>
internal static class Apart
{
    public const string Flag = "--apart";

    /// <returns>No figures: that process prints its own.</returns>
    public static IEnumerable<Figure> Run(string suite, string renderer)
    {
        using var display = new Display();
        using var data = Veteran.NewFolder();
        display.Run(Path.Combine(AppContext.BaseDirectory, "Dravn.Bench"), Flag, suite, "--data-dir", data.Path, "--renderer", renderer);
        return [];
    }
}
