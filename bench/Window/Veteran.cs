/*
 * Plays a new account up to an advanced state once, keeps its data files in memory and writes them
 * into each folder asked for. Callers thus start from identical data, whatever an earlier run did
 * to its own folder.
 */
using Code.Lib.Enums;
using Code.Services.Orvendel;
using Code.Services.Tutorial;
using Dravn.Desktop;
using Dravn.Engine;
using Dravn.Playtest;

namespace Dravn.Bench.Window;

/// <summary>The returning player whose game is measured: a grown town, two full decks, loot and a long battle log.</summary>
internal static class Veteran
{
    /// <summary>
    /// Play runs on the first call of NewFolder, and its result is reused after that.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> Files = new(Play);

    /// <summary>A data folder of that player's, who left the window at 540 x 960.</summary>
    public static TempFolder NewFolder()
    {
        var folder = new TempFolder();
        foreach (var (name, content) in Files.Value)
        {
            File.WriteAllBytes(folder[name], content);
        }

        return folder;
    }

    private static Dictionary<string, byte[]> Play()
    {
        using var session = GameSession.Start();
        App.Preferences.SetInt(TutorialService.TutorialStateKey, TutorialService.SkippedTutorialState);
        App.Preferences.SetInt(Launcher.WidthKey, Screen.Width / 2);
        App.Preferences.SetInt(Launcher.HeightKey, Screen.Height / 2);

        var account = new Account(session.Host);
        account.Win();
        account.RaiseHall(7);
        // Skips the enum's first value.
        foreach (var heroClass in Enum.GetValues<AdventurerClass>()[1..])
        {
            account.RaiseBarracks(heroClass, 1);
        }

        account.FillBothDecks();
        account.Win(8);
        for (int duel = 1; duel <= 30; duel++)
        {
            session.Host.Await(OrvendelService.Instance.AttemptPvP());
            // Loses each fourth duel: 7 of the 30, from the 4th to the 28th.
            session.Host.Await(OrvendelService.Instance.CompleteBattle(didWin: duel % 4 > 0));
        }

        Dictionary<string, byte[]> files = [];
        // Read while the game is closed, and from the top folder only, so bare file names suffice
        // as keys.
        session.Restart(whileClosed: () =>
            files = new DirectoryInfo(session.Settings.Data.Path).GetFiles().ToDictionary(file => file.Name, Read));
        return files;

        static byte[] Read(FileInfo file) => File.ReadAllBytes(file.FullName);
    }
}
