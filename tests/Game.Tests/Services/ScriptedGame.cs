/*
 * Runs the game's services against scripted HTTP replies, so that a derived test can check what
 * they send, cache and announce. One object acts as transport, online services, analytics and
 * attribution: the constructor installs it in the static PlatformKit.Current, and calls made
 * through its network end in Send, which records the call and looks up a reply that Answer stored.
 * A test calls Boot once, then starts operations through Host.Await. Boot subscribes to the
 * refresh events, whose handlers fill Trace and Announced; analytics events join the same Trace,
 * and service errors go to Reports.
 */
using System.Net;
using Code.Services;
using Code.Services.Adventure;
using Code.Services.Analytics;
using Code.Services.Attribution;
using Code.Services.Authentication;
using Code.Services.Economy;
using Code.Services.Environment;
using Code.Services.Orvendel;
using Code.Services.Platform;
using Code.Services.Profile;
using Code.Services.Shop;
using Code.Services.Token;
using Code.Services.Town;
using Code.Util;
using Dravn.Desktop.Settings;
using Dravn.Platform;
using Dravn.Platform.Identity;
using Dravn.Platform.Net;
using Dravn.Platform.Store;
using Dravn.Platform.Telemetry;

namespace Code.Tests.Services;

/// <summary>The game services and the store alone, with no screens or backend: the test writes every reply.</summary>
public abstract class ScriptedGame : IDisposable, ITransport, IOnlineServices, IAnalyticsClient, IAttributionClient
{
    private readonly Dictionary<string, HttpReply> _replies = [];
    private readonly BuildSettings _settings = SettingsReader.Read([], _ => null).Build;

    protected ScriptedGame()
    {
        // Answer overwrites by address, so a derived test can replace one of these replies before
        // it calls Boot.
        foreach (var (address, reply) in Replies.AtBoot())
        {
            Answer(address, reply);
        }

        var network = new Network(this);
        // Set before the services below are created, so that one which reads the kit on creation
        // finds this game's clients. The property is static, so games alive at the same time would
        // share it.
        PlatformKit.Current = new PlatformKit
        {
            Settings = _settings,
            Network = network,
            Online = this,
            Identity = new IdentityClient(new JsonHost(network, $"identity.{_settings.Domain}")),
            Consent = null!,
            Analytics = this,
            Attribution = this,
            Store = new StoreClient(new JsonHost(network, $"store.{_settings.Domain}"), this),
        };
        EnvironmentService.Create();
        PlatformAuthentication.Create();
        AuthenticationService.Create();
        AnalyticsService.Create();
        AttributionService.Create();
        ServiceBase.Error += Reports.Add;
    }

    event EventHandler? IAttributionClient.RequestResponse
    {
        // Subscriptions are accepted and dropped, so this event is never raised.
        add { }
        remove { }
    }

    bool IAttributionClient.IsStopped => false;

    bool IOnlineServices.IsSignedIn => true;

    string IOnlineServices.PlayerId => "me";

    string IOnlineServices.AccessToken => "access";

    protected static EconomyService Economy => EconomyService.Instance;

    protected static TokenService Tokens => TokenService.Instance;

    protected static ProfileService Profiles => ProfileService.Instance;

    protected static TownService Town => TownService.Instance;

    protected static OrvendelService Hall => OrvendelService.Instance;

    protected static ShopService Shop => ShopService.Instance;

    protected static AdventureService Run => AdventureService.Instance;

    protected HeadlessHost Host { get; } = new();

    /// <summary>Requests as "POST town/townhall/upgrade/ null": method, host label, path and body.</summary>
    protected List<string> Requests { get; } = [];

    protected string[] RequestsAtBoot { get; private set; } = [];

    /// <summary>Refresh events by name and telemetry as "name(values)", in the order in which they happened.</summary>
    protected List<string> Trace { get; } = [];

    /// <summary>The JSON of what each refresh event last carried.</summary>
    protected Dictionary<string, string> Announced { get; } = [];

    /// <summary>What would have opened the critical error view.</summary>
    protected List<string> Reports { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    async Task<HttpReply> ITransport.Send(HttpCall call, CancellationToken cancellation)
    {
        // The scheme and the domain are cut: host label town and path /townhall/ give
        // town/townhall/. AbsoluteUri keeps percent escapes and has dot segments already resolved.
        string address = new Uri(call.Address).AbsoluteUri.Replace("https://", "").Replace($".{_settings.Domain}", "");
        string? credential = address.Split('/')[0] switch { "identity" => null, "store" => "Bearer access", _ => "Bearer id" };
        Assert.Equal(credential, call.Authorization?.ToString());

        // Recorded before the wait, so a request is listed even when no reply is found for it.
        // TrimEnd removes the blank that a missing body leaves behind a GET.
        Requests.Add($"{call.Method} {address} {call.Body}".TrimEnd());
        await Wait.NextFrame();
        // A reply stored with its method wins over one stored under the bare address, which
        // answers GET and POST alike.
        return _replies.GetValueOrDefault($"{call.Method} {address}")
            ?? _replies.GetValueOrDefault(address)
            ?? throw new HttpRequestException($"Nobody answers at {address}.");
    }

    void IAnalyticsClient.RecordEvent(CustomEvent customEvent) =>
        Trace.Add($"{customEvent.Name}({string.Join(',', customEvent.Parameters.Select(pair => pair.Value))})");

    void IAttributionClient.SendEvent(string name, IReadOnlyDictionary<string, string>? values) =>
        Trace.Add($"{name}({string.Join(',', values?.Values ?? [])})");

    /// <summary>
    /// Throws rather than doing nothing, so that an unexpected call raises an exception instead of
    /// passing unnoticed.
    /// </summary>
    Task IOnlineServices.Initialize() => throw new NotSupportedException();

    Task IOnlineServices.SignInAnonymously() => throw new NotSupportedException();

    void IAnalyticsClient.StartDataCollection() => throw new NotSupportedException();

    void IAnalyticsClient.StopDataCollection() => throw new NotSupportedException();

    void IAnalyticsClient.RequestDataDeletion() => throw new NotSupportedException();

    void IAttributionClient.Initialize(string devKey, string appId) => throw new NotSupportedException();

    void IAttributionClient.Start() => throw new NotSupportedException();

    void IAttributionClient.Stop(bool stopped) => throw new NotSupportedException();

    void IAttributionClient.WriteLog(string tag, string message) => throw new NotSupportedException();

    /// <param name="address">A host label and a path, optionally after a method.</param>
    protected void Answer(string address, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        _replies[address] = new HttpReply(status, body);

    /// <summary>Initialises the services, then starts to listen with a clean record.</summary>
    protected void Boot()
    {
        // The whole list is created before the first service is initialised, and each is awaited
        // in turn, so reordering the list changes what a service finds initialised.
        ServiceBase[] services =
        [
            EnvironmentService.Instance, EconomyService.Create(), TokenService.Create(), ProfileService.Create(),
            TownService.Create(), OrvendelService.Create(), ShopService.Create(), AdventureService.Create(),
        ];
        foreach (var service in services)
        {
            Host.Await(service.Initialize());
        }

        // Subscribed only now, so the refreshes of initialisation reach none of these handlers.
        Economy.WalletRefreshed += Follow("wallet", Economy.GetWallet);
        Tokens.TokenInventoryRefreshed += Follow("tokens", Tokens.GetTokenInventory);
        Profiles.ProfileRefreshed += Follow("profile", Profiles.GetMyProfile);
        Town.TownHallRefreshed += Follow("townHall", Town.GetTownHall);
        Town.ResearchRefreshed += Follow("research", Town.GetResearch);
        Town.BarracksRefreshed += all => Note("barracks", all);
        Hall.OrvendelRefreshed += Follow("orvendel", Hall.GetOrvendel);
        Hall.DeckRefreshed += Follow("hallDeck", Hall.GetDeck);
        Shop.ShopRefreshed += Follow("shop", Shop.GetShop);
        Run.AdventureRefreshed += Follow("adventure", Run.GetAdventure);
        Run.DeckRefreshed += Follow("deck", Run.GetDeck);
        Run.InventoryRefreshed += Follow("inventory", Run.GetInventory);
        Run.BlacksmithRefreshed += Follow("blacksmith", Run.GetBlacksmith);
        Run.PurgatoryRefreshed += Follow("purgatory", Run.GetPurgatory);
        // Copied before the clearing, so boot's requests can still be examined. Reports is not
        // cleared: an error during boot stays visible to the test.
        RequestsAtBoot = [.. Requests];
        Requests.Clear();
        Trace.Clear();
    }

    private Action<T> Follow<T>(string name, Func<T> cached) => value =>
    {
        // A handler that reads the service's getter must already find the new value, so the getter
        // has to return the very object announced, not an equal one.
        Assert.True(ReferenceEquals(cached(), value), $"The {name} was announced before it was cached.");
        Note(name, value);
    };

    private void Note(string name, object? value)
    {
        Trace.Add(name);
        // Serialised at once, so later changes to the object do not alter the record. A repeated
        // event overwrites the earlier entry here, while Trace keeps both.
        Announced[name] = JsonHelper.ToJson(value);
    }
}
