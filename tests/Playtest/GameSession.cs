using System.Diagnostics.CodeAnalysis;
using Code.Initialization;
using Code.Services;
using Code.Services.Terms;
using Code.UI;
using Dravn.Backend;
using Dravn.Desktop.Settings;
using Dravn.Desktop.Wiring;
using Dravn.Platform.Consent;
using Microsoft.Extensions.Time.Testing;

namespace Dravn.Playtest;

/// <summary>
/// The whole game as the desktop wires it, without a window: the real backend over real HTTPS, on a fake clock and a
/// temporary data folder. A new session has loaded its scene but run no frame, so a test can still subscribe, or put a
/// handler on the wire.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly SessionOptions _options;
    private readonly TempFolder? _folder;
    private readonly FakeTimeProvider _wallClock = HeadlessHost.NewWallClock();
    private GameWiring _wiring;

    public GameSession(SessionOptions? options = null)
    {
        _options = options ?? new SessionOptions();
        HasInterface = _options.HasInterface;
        _wallClock.Advance(_options.Later);
        string folder = _options.DataFolder ?? (_folder = new TempFolder()).Path;
        Settings = SettingsReader.Read(["--data-dir", folder, .. _options.Arguments], _ => null);
        if (_options.SkipQuestions)
        {
            var preferences = OpenPreferences();
            preferences.SetInt(TermsService.PreferenceKey, TermsService.Version);
            new ConsentRecord(preferences).Save(ConsentPurpose.All);
        }

        Launch();
    }

    public GameSettings Settings { get; }

    /// <summary>Whether the next start has the game's screens.</summary>
    public bool HasInterface { get; set; }

    /// <summary>The host of the current start; a restart makes a new one.</summary>
    public HeadlessHost Host { get; private set; }

    /// <summary>Stands between the game and its backend. Its handlers outlast a restart.</summary>
    public Wiretap Wire { get; } = new();

    /// <summary>Takes the links and haptic pulses.</summary>
    public FakeDevice Device { get; } = new();

    /// <summary>The local backend. Asking for it waits until it has started.</summary>
    public LocalBackend Backend => _wiring.Backend!.GetAwaiter().GetResult();

    /// <summary>Whether this start has got as far as the main menu or a resumed battle.</summary>
    public bool HasBooted { get; private set; }

    /// <summary>The messages of this start that call for the critical error view.</summary>
    public List<string> CriticalErrors { get; } = [];

    /// <summary>A session that has booted.</summary>
    public static GameSession Start(SessionOptions? options = null)
    {
        var session = new GameSession(options);
        try
        {
            session.RunBoot();
            return session;
        }
        catch
        {
            // A game left on this thread would fail the next test too.
            session.Dispose();
            throw;
        }
    }

    /// <summary>Steps until the game has booted, and fails as soon as it reports an error instead.</summary>
    public void RunBoot()
    {
        Host.RunUntil(() => HasBooted || CriticalErrors.Count > 0);
        if (CriticalErrors.Count > 0)
        {
            throw new InvalidOperationException($"The boot failed.\n{string.Join('\n', Host.Log.Errors.Take(5))}");
        }
    }

    /// <summary>Quits and launches again on the same data folder, up to the first frame.</summary>
    /// <param name="whileClosed">Runs in between, to let time pass or to tamper with the files.</param>
    public void Restart(Action? whileClosed = null)
    {
        Quit();
        whileClosed?.Invoke();
        Launch();
    }

    public void Dispose()
    {
        Quit();
        _folder?.Dispose();
    }

    private Preferences OpenPreferences() => new(Settings.Data.Preferences, new MemoryLog());

    [MemberNotNull(nameof(_wiring), nameof(Host))]
    private void Launch()
    {
        HasBooted = false;
        CriticalErrors.Clear();
        _wiring = new GameWiring(Settings, _wallClock, _options.Seed);
        Host = new HeadlessHost(_options.Seed, OpenPreferences(), _wallClock);
        Wire.Connect(_wiring.Transport);
        GameWiring.Load(_options.Platform(_wiring.CreatePlatform(Wire) with { Links = Device, Haptics = Device }));
        if (!HasInterface)
        {
            UIManager.Instance.Owner.Destroy();
        }

        InitManager.LoadingComplete += () => HasBooted = true;
        InitManager.BattleNotFinished += _ => HasBooted = true;
        InitManager.Error += CriticalErrors.Add;
        Boot.Error += CriticalErrors.Add;
        ServiceBase.Error += CriticalErrors.Add;
    }

    private void Quit()
    {
        Host.Dispose();
        _wiring.Dispose();
    }
}
