using Code.Scenes;
using Dravn.Backend;
using Dravn.Desktop.Settings;
using Dravn.Platform;
using Dravn.Platform.Consent;
using Dravn.Platform.Identity;
using Dravn.Platform.Net;
using Dravn.Platform.Store;
using Dravn.Platform.Telemetry;

namespace Dravn.Desktop.Wiring;

/// <summary>
/// Puts one game together: its backend, its platform and its start scene. Create it first of all, so that the backend starts
/// while the window opens; <see cref="Load()"/> it once the runtime exists; and dispose of it after the runtime.
/// </summary>
public sealed class GameWiring : IDisposable
{
    private readonly GameSettings _settings;
    private readonly HttpMessageHandler _connections;
    private readonly InstallationKey _key;

    /// <param name="time">The local backend's clock.</param>
    /// <param name="seed">Fixes the local backend's dice.</param>
    public GameWiring(GameSettings settings, TimeProvider? time = null, int? seed = null)
    {
        _settings = settings;
        _key = new InstallationKey(settings.Data.InstallationKey, settings.Build.KeyPassphrase);
        if (settings.Build.Domain == BackendOptions.LocalDomain)
        {
            Backend = Task.Run(() => LocalBackend.StartAsync(new BackendOptions
            {
                DataFolder = settings.Data.Path,
                ClientId = settings.Build.ClientId,
                Time = time ?? TimeProvider.System,
                Seed = seed,
            }));
        }

        _connections = Backend is null ? Connections.ToNetwork() : Connections.ToLoopback(Backend);
        Transport = new HttpTransport(_connections);
    }

    /// <summary>
    /// The local backend, or null when the game plays against another. If it fails to start, so does the boot's first wave, which
    /// shows the player the reason.
    /// </summary>
    public Task<LocalBackend>? Backend { get; }

    public ITransport Transport { get; }

    public static void Load(PlatformKit platform)
    {
        PlatformKit.Current = platform;
        StartScene.Load();
    }

    public void Load() => Load(CreatePlatform(Transport));

    /// <summary>The desktop form of every platform service, with all requests going through that transport.</summary>
    public PlatformKit CreatePlatform(ITransport transport)
    {
        if (Backend is not null)
        {
            var watch = new SaveWatch(transport, _settings.Data.Path);
            watch.WatchStart(Backend).Forget();
            transport = watch;
        }

        var network = new Network(transport);
        JsonHost Host(string label) => new(network, $"{label}.{_settings.Build.Domain}");

        var online = new OnlineServices(Host("players"), _key, Backend ?? Task.CompletedTask);
        return new PlatformKit
        {
            Settings = _settings.Build,
            Network = network,
            Online = online,
            Identity = new IdentityClient(Host("identity")),
            Consent = new ConsentClient(new ConsentRecord(App.Preferences)),
            Analytics = new LocalAnalytics(new EventJournal(_settings.Data.Analytics)),
            Attribution = new LocalAttribution(new EventJournal(_settings.Data.Attribution)),
            Store = new StoreClient(Host("store"), online),
        };
    }

    /// <summary>Returns once the backend has stopped and let go of the data folder.</summary>
    public void Dispose()
    {
        _connections.Dispose();
        Task.Run(StopBackend).GetAwaiter().GetResult();
        _key.Dispose();
    }

    private async Task StopBackend()
    {
        // WhenAny waits without throwing: a backend that failed to start has nothing to stop.
        if (Backend is not null && await Task.WhenAny(Backend) is { IsCompletedSuccessfully: true })
        {
            await (await Backend).DisposeAsync();
        }
    }
}
