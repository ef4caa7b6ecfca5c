using Code.Lib.Enums;
using Code.Services.Analytics;
using Code.Services.Analytics.Library;
using Code.Services.Authentication;
using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.Services.Environment;
using Code.Services.Hero;
using Code.Services.Town.Response;

namespace Code.Services.Town;

using Code.Services.Town.Library;

/// <summary>The hall, the research and a barracks per class. Fetches the town again when a free refill falls due.</summary>
public sealed class TownService() : GameService<TownService>("town")
{
    private const float TickTimer = 1;

    // Gives a fetch time to arrive before the same refill is found due again.
    private const float PauseAfterFetch = 5;

    private readonly Dictionary<AdventurerClass, Barracks> _barracks = [];
    private TownHall _townHall = null!;
    private Research? _research;
    private int _clearedDungeon;
    private float _accTime;

    public event Action<TownHall>? TownHallRefreshed;

    public event Action<Research?>? ResearchRefreshed;

    /// <summary>Raised with all the barracks each time that one of them is replaced.</summary>
    public event Action<Dictionary<AdventurerClass, Barracks>>? BarracksRefreshed;

    protected override Type[] DependsOn { get; } =
    [
        typeof(EnvironmentService), typeof(AuthenticationService), typeof(EconomyService), typeof(HeroService),
        typeof(AnalyticsService),
    ];

    public TownHall GetTownHall() => _townHall;

    public Research? GetResearch() => _research;

    public int GetMaxClearedDungeon() => _clearedDungeon;

    public Barracks? GetBarracks(AdventurerClass heroClass) => _barracks.GetValueOrDefault(heroClass);

    public int GetBarracksLevel(AdventurerClass heroClass) => GetBarracks(heroClass)?.Level ?? 0;

    /// <summary>The building levels that many analytics events carry.</summary>
    public TownLevels GetLevels() => new(
        _townHall.Level,
        GetBarracksLevel(AdventurerClass.Warrior),
        GetBarracksLevel(AdventurerClass.Hunter),
        GetBarracksLevel(AdventurerClass.Cleric),
        GetBarracksLevel(AdventurerClass.Mage),
        GetBarracksLevel(AdventurerClass.Rogue));

    /// <summary>Raises the highest cleared dungeon; never lowers it.</summary>
    public void SetClearedDungeon(int level) => _clearedDungeon = Math.Max(_clearedDungeon, level);

    public void UpdateTownHall(TownHall hall)
    {
        _townHall = hall;
        TownHallRefreshed?.Invoke(hall);
    }

    public void UpdateResearch(Research? research)
    {
        _research = research;
        ResearchRefreshed?.Invoke(research);
    }

    public void UpdateBarracks(AdventurerClass heroClass, Barracks barracks)
    {
        _barracks[heroClass] = barracks;
        BarracksRefreshed?.Invoke(_barracks);
    }

    /// <summary>
    /// The player plays on while this is under way. A reply that one of their actions has overtaken may be older than the cache,
    /// and is not stored.
    /// </summary>
    public Task<Town> RetrieveTown()
    {
        object[] known = Cached();
        return Get($"/town/", (Town reply) =>
        {
            if (Cached().SequenceEqual(known))
            {
                Store(reply);
            }
        });

        object[] Cached() => [_townHall, _clearedDungeon, .. _barracks.Values];
    }

    public Task<TownHall> RetrieveTownHall() => Get<TownHall>($"/townhall/", UpdateTownHall);

    public Task<Research> RetrieveResearch() => Get<Research>($"/research/", UpdateResearch);

    public Task<Barracks> RetrieveBarracks(AdventurerClass heroClass) =>
        Get<Barracks>($"/barracks/{heroClass}/", reply => UpdateBarracks(heroClass, reply));

    /// <summary>Pays for an immediate refill.</summary>
    public Task<Barracks> RefreshBarracks(AdventurerClass heroClass) =>
        Post($"/barracks/{heroClass}/refresh/", (BarracksAction reply) =>
        {
            SendRefreshAnalyticsEvent(heroClass);
            EconomyService.Instance.UpdateWallet(reply.Wallet);
            UpdateBarracks(heroClass, reply.Barracks);
            return reply.Barracks;
        });

    /// <summary>Upgrades a barracks, or unlocks it.</summary>
    public Task<Barracks> UpgradeBarracks(AdventurerClass heroClass) =>
        Post($"/barracks/{heroClass}/upgrade/", (BarracksAction reply) =>
        {
            EconomyService.Instance.UpdateWallet(reply.Wallet);
            UpdateBarracks(heroClass, reply.Barracks);
            AnalyticsService.Instance.BarracksLeveledUp(heroClass, reply.Barracks.Level);
            return reply.Barracks;
        });

    /// <summary>Upgrades the hall, or unlocks it, and answers what the new level granted.</summary>
    public Task<Currency[]?> UpgradeTownHall() => Post($"/townhall/upgrade/", (TownHallAction reply) =>
    {
        // Stored first: views that follow the wallet weigh it against the next level's price.
        _townHall = reply.TownHall;
        EconomyService.Instance.UpdateWallet(reply.Wallet);
        TownHallRefreshed?.Invoke(_townHall);
        AnalyticsService.Instance.HallLeveledUp(_townHall.Level);
        return reply.Rewards;
    });

    public Task<Research> UpgradeResearch() => Post($"/research/upgrade/", (ResearchAction reply) =>
    {
        _research = reply.Research;
        EconomyService.Instance.UpdateWallet(reply.Wallet);
        ResearchRefreshed?.Invoke(_research);
        return _research;
    });

    protected override async Task InitializeService()
    {
        ReportProgress(0.33f, "retrieving townhall...");
        await RetrieveTown();
        ReportProgress(1, "townhall retrieved...");
        await Wait.NextFrame();
    }

    protected override void Update()
    {
        _accTime += Clock.DeltaTime;
        if (_accTime > TickTimer)
        {
            _accTime = 0;
            Tick();
        }
    }

    private void Store(Town town)
    {
        _clearedDungeon = town.MaxClearedDungeon;
        UpdateTownHall(town.TownHall);
        UpdateResearch(town.Research);
        foreach (var (heroClass, barracks) in town.ClassBarracks ?? [])
        {
            UpdateBarracks(heroClass, barracks);
        }
    }

    private void Tick()
    {
        long now = Clock.UtcNow.ToUnixTimeSeconds();
        if (_barracks.Values.Any(barracks => (barracks.Heroes?.Count ?? 0) < barracks.Capacity && barracks.RefreshesAt < now))
        {
            _accTime = -PauseAfterFetch;
            RetrieveTown().Forget();
        }
    }

    private void SendRefreshAnalyticsEvent(AdventurerClass heroClass)
    {
        foreach (var price in GetBarracks(heroClass)?.RefreshCost ?? [])
        {
            if (price.CurrencyId == EconomyService.GemCurrencyId)
            {
                AnalyticsService.Instance.GemSpent("barracksRefresh", price.Amount);
            }
        }
    }
}
