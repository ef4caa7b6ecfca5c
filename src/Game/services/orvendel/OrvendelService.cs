/*
 * Caches the hall and replaces it from backend replies. Whole halls go through UpdateOrvendel and
 * deck changes through UpdateDeck; both store first and then raise events. A battle runs from an
 * attempt, which stores it in the cached hall, to CompleteBattle, which reads it back for
 * analytics before the reply replaces the hall. AdventureService also calls UpdateDeck when a
 * fallen hero is sent here.
 */
using Code.Lib.Enums;
using Code.Services.Analytics;
using Code.Services.Authentication;
using Code.Services.Economy;
using Code.Services.Environment;
using Code.Services.Hero;
using Code.Services.Orvendel.Response;
using Code.Services.Profile;
using Code.Services.Token;
using Code.Services.Town;
using Code.Util;

namespace Code.Services.Orvendel;

using Code.Lib;
using Code.Services.Hero.Library;
using Code.Services.Orvendel.Library;

/// <summary>The hall of fallen heroes: its deck, the faction towers, duels and the leaderboard.</summary>
public sealed class OrvendelService() : GameService<OrvendelService>("orvendel")
{
    /// <summary>
    /// Switches the profile lookup in UpdateOrvendel on or off; nothing else depends on it.
    /// </summary>
    private const bool CachePvpProfilesOnOrvendelUpdate = true;

    /// <summary>
    /// Null until the first UpdateOrvendel. GetDeck and GetHero answer null until then, while the
    /// faction lookups and UpdateDeck need it set.
    /// </summary>
    private Orvendel _orvendel = null!;

    public event Action<Orvendel>? OrvendelRefreshed;

    /// <summary>
    /// Raised for a change of deck alone and also after every replacement of the hall, so a
    /// listener interested only in the deck needs no other event.
    /// </summary>
    public event Action<Dictionary<string, Hero>?>? DeckRefreshed;

    protected override Type[] DependsOn { get; } =
    [
        typeof(EnvironmentService), typeof(AuthenticationService), typeof(EconomyService), typeof(HeroService),
        typeof(ProfileService), typeof(TownService), typeof(AnalyticsService),
    ];

    public Orvendel GetOrvendel() => _orvendel;

    public Dictionary<string, Hero>? GetDeck() => _orvendel?.Deck;

    public Hero? GetHero(OrvendelSlot slot) => GetDeck()?.GetValueOrDefault($"{slot}");

    /// <summary>
    /// A faction without details counts as locked.
    /// </summary>
    public bool IsFactionUnlocked(TowerFaction faction) => DetailsOf(faction) is { Unlocked: true };

    /// <summary>What opens a tower. Where the backend names nothing, a condition that no progress meets.</summary>
    public UnlockCondition GetFactionUnlockCondition(TowerFaction faction) =>
        DetailsOf(faction)?.UnlockCondition ?? new UnlockCondition { Faction = faction, Level = int.MaxValue };

    /// <summary>
    /// Progress starts at 1: a missing table and a missing entry both give 1, not 0.
    /// </summary>
    public int GetFactionProgress(TowerFaction faction) => _orvendel.FactionProgress?.GetValueOrDefault(NameOf(faction), 1) ?? 1;

    public void UpdateOrvendel(Orvendel orvendel)
    {
        _orvendel = orvendel;
        OrvendelRefreshed?.Invoke(orvendel);
        DeckRefreshed?.Invoke(orvendel.Deck);
        if (CachePvpProfilesOnOrvendelUpdate && orvendel.BattleLog is { Count: > 0 } log)
        {
            // Each duel gives two ids, and repeats are dropped: duels of A with B and A with C ask
            // for three profiles, not four.
            string[] players = [.. log.SelectMany(duel => new[] { duel.AttackerId, duel.DefenderId }).Distinct()];
            // Not awaited, so the hall is updated without waiting for the profiles.
            ProfileService.Instance.GetProfiles(players).Forget();
        }
    }

    /// <summary>
    /// Changes the cached hall in place and raises no OrvendelRefreshed. Null is accepted and reads
    /// as an empty deck.
    /// </summary>
    public void UpdateDeck(Dictionary<string, Hero>? deck)
    {
        _orvendel.Deck = deck;
        DeckRefreshed?.Invoke(deck);
    }

    public Task<Orvendel> RetrieveOrvendel() => Get<Orvendel>($"/orvendel/", UpdateOrvendel);

    /// <summary>The leaderboard, once the profile of everyone on it is cached.</summary>
    public Task<List<LeaderboardEntry>> RetrieveLeaderboard() => Reporting(async () =>
    {
        var entries = Reply.Whole(await Fetch<List<LeaderboardEntry>>($"/leaderboard/"));
        // Awaited, unlike the lookup in UpdateOrvendel, so an exception here fails the whole
        // retrieval.
        await ProfileService.Instance.GetProfiles([.. entries.Select(entry => entry.Id)]);
        return entries;
    });

    /// <summary>Another player's deck, for viewing.</summary>
    public Task<HallDeck?> RetrieveDeck(string playerId) => Reporting(() => Fetch<HallDeck>($"/{playerId}/deck/"));

    public Task<HallDeck?> DiscardHero(OrvendelSlot slot) => ChangeDeck($"/deck/{slot}/discard/");

    public Task<HallDeck?> Swap(OrvendelSlot slot, OrvendelSlot targetSlot) =>
        ChangeDeck($"/deck/{slot}/swap/{targetSlot}/");

    public Task<Orvendel> UnlockFactionTower(TowerFaction faction) =>
        Post<Orvendel>($"/faction/unlock/{NameOf(faction)}/", UpdateOrvendel);

    public Task<Battle> AttemptFactionTower(TowerFaction faction) => Attempt($"/battle/faction/{NameOf(faction)}/");

    public Task<Battle> AttemptPvP() => Attempt($"/battle/pvp/");

    public Task<CompletionResponse> CompleteBattle(bool didWin) => Post($"/battle/", didWin, (CompletionResponse reply) =>
    {
        // Sent first: it describes the battle and the progress that the reply replaces.
        SendBattleAnalytics(didWin);
        UpdateOrvendel(reply.Orvendel);
        // A wallet or token inventory missing from the reply means that the cached one stays.
        if (reply.Wallet is { } wallet)
        {
            EconomyService.Instance.UpdateWallet(wallet);
        }

        if (reply.TokenInventory is { } inventory)
        {
            TokenService.Instance.UpdateTokenInventory(inventory);
        }
    });

    protected override async Task InitializeService()
    {
        ReportProgress(0.33f, "retrieving orvendel...");
        await RetrieveOrvendel();
        ReportProgress(1, "orvendel retrieved...");
    }

    /// <summary>
    /// Called in its static form because faction.ToString() would pick the enum's own method over
    /// the extension. The result serves both as a path segment and as the key of the faction
    /// dictionaries, so the two must agree.
    /// </summary>
    private static string NameOf(TowerFaction faction) => TowerFactionExtensions.ToString(faction);

    private FactionDetails? DetailsOf(TowerFaction faction) => _orvendel.FactionUnlock?.GetValueOrDefault(NameOf(faction));

    // A reply of null is an empty deck here, not a failure.
    private Task<HallDeck?> ChangeDeck(FormattableString path) => Reporting(async () =>
    {
        // Uses Send because Post passes the reply through Required, which throws on null.
        var deck = await Send<HallDeck>(path);
        UpdateDeck(deck);
        return deck;
    });

    private Task<Battle> Attempt(FormattableString path) => Post(path, (Battle battle) =>
    {
        // Kept in the cached hall so that SendBattleAnalytics can tell later which kind of battle
        // was fought.
        _orvendel.Battle = battle;
        // Passes the same object again to raise both events, which also repeats the profile lookup
        // for a log with entries.
        UpdateOrvendel(_orvendel);
    });

    private void SendBattleAnalytics(bool didWin)
    {
        var town = TownService.Instance.GetLevels();
        // The tower case reports the progress cached before the reply. Without a battle, or with
        // one of another type, no event is sent.
        switch (_orvendel.Battle)
        {
            case { BattleType: BattleType.FactionTower, BattleInfo.Faction: var faction }:
                AnalyticsService.Instance.CompleteOrvendelCampaign(faction, GetFactionProgress(faction), town, didWin);
                break;
            case { BattleType: BattleType.PvP }:
                AnalyticsService.Instance.CompleteOrvendelPvP(town, didWin);
                break;
        }
    }
}
