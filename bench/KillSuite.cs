using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Dravn.Desktop.Settings;
using Dravn.Engine;
using Dravn.Harness;
using Dravn.Platform.Consent;
using Dravn.Platform.Overlay;
using Dravn.Playtest;

namespace Dravn.Bench;

/// <summary>
/// Kills a process that is playing at random, and starts the game on what it left. The save must hold exactly what the victim
/// last heard from its backend, unless a request was under way, which may have gone through.
/// </summary>
internal static class KillSuite
{
    public const string VictimFlag = "--victim";

    private const int Kills = 100;
    private const int KillsPerAccount = 20;
    private const string Starting = "starting";
    private const string Sending = "sending";
    private const string Holding = "holding ";

    public static IEnumerable<Figure> Run()
    {
        var dice = new Random(1);
        List<Outcome> outcomes = [];
        for (int account = 0; account < Kills / KillsPerAccount; account++)
        {
            using var folder = new TempFolder();
            string? held = account % 2 == 0 ? null : GrowOld(folder.Path);
            for (int round = 1; round <= KillsPerAccount; round++)
            {
                var said = KillWhilePlaying(folder.Path, outcomes.Count, dice);
                outcomes.Add(Examine(folder.Path, outcomes.Count, said, ref held));
            }
        }

        yield return new Figure("kills", outcomes.Count, "");
        yield return new Figure("during the start", outcomes.Count(outcome => outcome == Outcome.Starting), "");
        yield return new Figure("between requests", outcomes.Count(outcome => outcome == Outcome.Between), "");
        yield return new Figure("in a request, which left no change", outcomes.Count(outcome => outcome == Outcome.Undone), "");
        yield return new Figure("in a request, which went through", outcomes.Count(outcome => outcome == Outcome.Done), "");
        yield return new Figure("leaving a save that is not sound", outcomes.Count(outcome => outcome == Outcome.Unsound), "", 1);
    }

    /// <summary>Plays until it is killed. It says when a change is on its way, and what it holds afterwards.</summary>
    public static void BeVictim(string folder, int number)
    {
        Console.WriteLine(Starting);
        using var player = new Player(OptionsFor(folder, number));
        using var monkey = new Monkey(player, new MonkeyOptions(number) { DrawsEvery = int.MaxValue });
        monkey.Watchdog.ForgivesTutorial = true;
        int changes = 0;
        bool isOwed = false;
        player.Session.Wire.Handle("", async (call, forward) =>
        {
            if (call.Body is null || !player.Session.HasBooted)
            {
                return await forward(call);
            }

            // A purchase that is paid for is delivered at the next start, so it is under way until it is confirmed.
            isOwed |= call.Address.EndsWith("/purchases/");
            changes++;
            Console.WriteLine(Sending);
            var reply = await forward(call);
            isOwed &= !call.Address.EndsWith("/confirm/");
            changes--;
            return reply;
        });
        Report().Forget();
        monkey.Play(int.MaxValue);

        async Task Report()
        {
            for (int reported = -1; ; await Wait.NextFrame())
            {
                if (player.Session.HasBooted && changes == 0 && !isOwed && reported != player.Session.Wire.Calls.Count)
                {
                    reported = player.Session.Wire.Calls.Count;
                    Console.WriteLine(Holding + Fingerprint());
                }
            }
        }
    }

    private static SessionOptions OptionsFor(string folder, int number) =>
        new() { DataFolder = folder, Seed = number, Later = TimeSpan.FromDays(10 * number) };

    private static string Fingerprint() =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Holdings.Describe())));

    private static string GrowOld(string folder)
    {
        using var player = Player.AtHome(account => account.GrowOld(), new SessionOptions { DataFolder = folder });
        return Fingerprint();
    }

    /// <returns>All that the victim said.</returns>
    private static List<string> KillWhilePlaying(string folder, int number, Random dice)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [VictimFlag, folder, $"{number}"]);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start)!;
        List<string> said = [];

        // Requests take up little of the time, so most kills are aimed at one.
        var (cue, times, milliseconds) = dice.Next(10) switch
        {
            0 => (Starting, 1, 1500.0),
            < 4 => (Holding, dice.Next(1, 8), 500),
            _ => (Sending, dice.Next(1, 8), 6),
        };
        while (times > 0)
        {
            said.Add(victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"Victim {number} died by itself."));
            times -= said[^1].StartsWith(cue) ? 1 : 0;
        }

        Thread.Sleep(TimeSpan.FromMilliseconds(dice.NextDouble() * milliseconds));
        victim.Kill();
        victim.WaitForExit();
        return [.. said, .. victim.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)];
    }

    /// <param name="held">What the account is known to hold, if it exists yet.</param>
    private static Outcome Examine(string folder, int number, List<string> said, ref string? held)
    {
        held = said.FindLast(line => line.StartsWith(Holding))?[Holding.Length..] ?? held;

        // The victim answers the questions just before its first start, which the kill may have cut short, and it may have
        // refused the game's services since. Then the game rightly asks again, and the player agrees, to play on.
        bool isAsked = said is [Starting] || IsAskedAgain(folder);
        using var session = new GameSession(OptionsFor(folder, number) with { SkipQuestions = isAsked });
        string? flaw = Boot(session);
        bool isUnchanged = flaw is null && Fingerprint() == (held ?? Fingerprint());
        held = flaw is null ? Fingerprint() : held;
        flaw ??= Holdings.FindFlaw()
            ?? (File.Exists(session.Settings.Data.Preferences + ".damaged") ? "The preferences are damaged." : null)
            ?? (isUnchanged || said[^1] == Sending ? null : "The save is not what the victim last saw.");
        if (flaw is not null)
        {
            Console.Error.WriteLine($"Victim {number}, killed after '{said[^1].Split(' ')[0]}': {flaw}");
            return Outcome.Unsound;
        }

        return said[^1] switch
        {
            Starting => Outcome.Starting,
            Sending => isUnchanged ? Outcome.Undone : Outcome.Done,
            _ => Outcome.Between,
        };
    }

    private static bool IsAskedAgain(string folder)
    {
        var settings = SettingsReader.Read(["--data-dir", folder], _ => null);
        return new ConsentRecord(new Preferences(settings.Data.Preferences, new MemoryLog())).MustAsk;
    }

    /// <returns>Why the start after the kill went wrong, if it did.</returns>
    private static string? Boot(GameSession session)
    {
        try
        {
            session.RunBoot();
            return null;
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            string asking = string.Join(", ", session.Host.Root.Children.OfType<PlatformSheet>().Select(sheet => sheet.GetType().Name));
            return $"{failure.Message.Split('\n')[0]}{(asking is "" ? "" : $" {asking} is open.")}";
        }
    }

    private enum Outcome
    {
        Starting,
        Between,
        Undone,
        Done,
        Unsound,
    }
}
