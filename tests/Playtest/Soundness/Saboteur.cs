using Code.UI.Modals;
using Dravn.Platform.Net;

namespace Dravn.Playtest;

/// <summary>
/// Plays each errand once undisturbed, and then again from the same save for each of its requests, with that one going wrong.
/// The game must show the error view, and after a restart hold exactly what the undisturbed game held at that point.
/// </summary>
public sealed class Saboteur : IDisposable
{
    private readonly Player _player = new();

    /// <summary>What went otherwise than it should have.</summary>
    public List<string> Complaints { get; } = [];

    public int Requests { get; private set; }

    public int Trials { get; private set; }

    /// <summary>The trials after which the game rightly went on without the error view.</summary>
    public int Survived { get; private set; }

    private GameSession Session => _player.Session;

    private string[] Files => Directory.GetFiles(Session.Settings.Data.Path);

    /// <param name="faultsFor">The faults to try on a request.</param>
    public void Walk(Func<HttpCall, IEnumerable<Fault>> faultsFor)
    {
        var save = Keep();
        foreach (var errand in Errand.Playthrough)
        {
            save = errand.Past is null ? save : LiveThrough(errand.Past, save);
            var (calls, stages) = Rehearse(errand, save);
            var next = Keep();
            foreach (var (index, call) in calls.Index())
            {
                Requests++;
                foreach (var fault in faultsFor(call))
                {
                    Trials++;
                    Try(errand, save, stages, index, fault);
                }
            }

            save = next;
        }
    }

    public void Dispose() => Session.Dispose();

    /// <summary>
    /// The failures that the game is meant to take in its stride. A reply that says all is well is one of them when the game's
    /// own reading finds in it the record that the call asks for, however little that record holds.
    /// </summary>
    private static bool IsSurvivable(Errand errand, HttpCall call, Fault fault) => (PathOf(call), call.Body) switch
    {
        // The game plays without potions, and what the store cannot finish now it delivers at the next start.
        ("/potiontypes/", _) or ("/purchases/confirm/", _) or ("/purchases/", not null) => true,
        ("/purchase/gempack/android/", _) when errand.Steps is null => true,

        // A refused name is explained, a sign-up's reply is not read, and a sign-in that gives no token is done again.
        ("/profile/", not null) when fault == Fault.Refusal => true,
        ("/sign-up/", _) => fault.Content is not null,
        ("/respond-to-challenge/", _) => fault == Fault.EmptyObject,
        ("/initiate-auth/", { } body) => fault == Fault.EmptyObject && body.Contains("REFRESH_TOKEN"),

        // A hall deck of null is an empty one.
        (var path, _) when fault == Fault.Null && call.Address.Contains("//orvendel.") && path.Contains("/deck/") => true,
        _ => fault.Content is { } content && ReplyRoutes.Fills(call, content),
    };

    private static string PathOf(HttpCall call) => new Uri(call.Address).AbsolutePath;

    /// <summary>Signing in, to the platform or to the identity provider, changes nothing that the player holds.</summary>
    private static bool IsChange(HttpCall call) =>
        call.Body is not null && !call.Address.Contains("//identity.") && !call.Address.Contains("//players.")
        && !call.Address.EndsWith("/profiles/");

    private Save LiveThrough(Action<Account> past, Save save)
    {
        Session.HasInterface = false;
        Resume(save);
        Session.RunBoot();
        past(new Account(_player.Host));
        Session.HasInterface = true;
        return Keep();
    }

    /// <returns>The errand's requests, and what the player holds before each that changes something, and at the end.</returns>
    private (List<HttpCall> Calls, List<string> Stages) Rehearse(Errand errand, Save save)
    {
        (List<HttpCall> calls, List<string> stages) = ([], []);
        Play(errand, save, (call, forward) =>
        {
            calls.Add(call);
            if (errand.Steps is not null && IsChange(call))
            {
                stages.Add(Holdings.Describe());
            }

            return forward(call);
        });
        return _player.ErrorView is null && calls is not []
            ? (calls, [.. stages, Holdings.Describe()])
            : throw new InvalidOperationException(
                $"'{errand.Name}' fails or sends nothing.\n{_player.Host.Log.Errors.FirstOrDefault()}");
    }

    private void Try(Errand errand, Save save, List<string> stages, int request, Fault fault)
    {
        HttpCall? victim = null;
        List<HttpCall> changes = [];
        int sent = 0;
        try
        {
            Play(errand, save, async (call, forward) =>
            {
                victim = sent++ == request ? call : victim;
                bool isVictim = ReferenceEquals(call, victim);
                if (isVictim && !fault.Arrives)
                {
                    await Wait.NextFrame();
                    return await fault.Answer();
                }

                changes.AddRange(IsChange(call) ? [call] : []);
                var reply = await forward(call);
                return isVictim ? await fault.Answer() : reply;
            });
        }
        catch (Exception exception) when (victim is not null && exception is InvalidOperationException or TimeoutException)
        {
            // The rest of the errand is out of reach.
        }

        // A purchase that is paid for is completed by the restart.
        bool isOwed = errand.Steps is null || changes.Exists(call => call.Address.EndsWith("/purchases/"));
        string expected = stages[isOwed ? ^1 : changes.Count];
        if ((JudgeFailure(IsSurvivable(errand, victim!, fault)) ?? JudgeRestart(expected)) is { } complaint)
        {
            Complaints.Add($"{errand.Name}: {victim} with {fault.Name}: {complaint}");
        }
    }

    private string? JudgeFailure(bool isSurvivable)
    {
        for (int second = 0; second <= Network.TimeLimitSeconds + 5 && _player.ErrorView is null; second++)
        {
            _player.Host.Run(1);
        }

        Survived += isSurvivable ? 1 : 0;
        return (isSurvivable, HasErrorView: _player.ErrorView is not null) switch
        {
            (false, false) => $"there is no error view, but {_player.Front}.",
            (true, true) => "the error view came needlessly.",
            (true, false) when _player.IsLoading || !Session.HasBooted => "the game is stuck.",
            _ => null,
        };
    }

    private string? JudgeRestart(string expected)
    {
        Session.Restart();
        Boot();
        return _player.ErrorView is not null ? $"the restart fails. {_player.Host.Log.Errors[0]}"
            : Holdings.Difference(Holdings.Describe(), expected) is not "" and var kinds ? $"the restart changed: {kinds}."
            : null;
    }

    private void Play(Errand errand, Save save, Wiretap.Handler handler)
    {
        Resume(save);
        if (errand.Steps is not null)
        {
            Boot();
        }

        using var tap = Session.Wire.Handle("", handler);
        (errand.Steps ?? (_ => Boot()))(_player);
        _player.Settle();
        _player.Host.Step(5);
    }

    private void Boot()
    {
        _player.Host.FrameTime = Runtime.MaxFrameTime;
        _player.Host.RunUntil(() => _player.Modal is not (null or InitModal) || _player.ErrorView is not null);
        _player.Host.Step(5);
    }

    private Save Keep()
    {
        Dictionary<string, byte[]> files = [];
        Session.Restart(() => files = Files.ToDictionary(path => path, File.ReadAllBytes));
        return new Save(files, _player.Host.WallClock.GetUtcNow());
    }

    private void Resume(Save save) => Session.Restart(() =>
    {
        Array.ForEach(Files, File.Delete);
        foreach (var (path, content) in save.Files)
        {
            File.WriteAllBytes(path, content);
        }

        _player.Host.WallClock.AdjustTime(save.Time);
    });

    private sealed record Save(Dictionary<string, byte[]> Files, DateTimeOffset Time);
}
