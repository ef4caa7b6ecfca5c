/*
 * Holds the one cached run and keeps it in step with the backend. RetrieveAdventure fills it at
 * start-up; Attempt then fetches a battle, and CompleteBattle reports the outcome and takes over
 * the run that comes back. The Update methods swap one part of the cached run and raise that
 * part's event, while Replace swaps the whole run. What a battle changes elsewhere is handed to
 * the town, economy and token services.
 */
using Code.Lib.Enums;
using Code.Services.Adventure.Response;
using Code.Services.Analytics;
using Code.Services.Authentication;
using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.Services.Environment;
using Code.Services.Hero;
using Code.Services.Orvendel;
using Code.Services.Token;
using Code.Services.Town;

namespace Code.Services.Adventure;

using Code.Lib;
using Code.Services.Adventure.Library;
using Code.Services.Hero.Library;

/// <summary>The player's glory run. This half is its cache and its cycle: attempt a battle, report it, go on.</summary>
public sealed partial class AdventureService() : GameService<AdventureService>("adventure")
{
    /// <summary>
    /// Read by the deadlock check alone; a class left out of this list would not be considered
    /// there.
    /// </summary>
    private static readonly AdventurerClass[] BarracksClasses =
        [AdventurerClass.Warrior, AdventurerClass.Hunter, AdventurerClass.Cleric, AdventurerClass.Mage, AdventurerClass.Rogue];

    /// <summary>
    /// Null until the first RetrieveAdventure reply. The getters for its parts and the Update
    /// methods dereference it, so they need that reply first.
    /// </summary>
    private Adventure _adventure = null!;

    /// <summary>
    /// Raised when the whole run is replaced, after the cache holds the new one. A change to a
    /// single part raises only that part's event.
    /// </summary>
    public event Action<Adventure>? AdventureRefreshed;

    public event Action<Deck>? DeckRefreshed;

    public event Action<EquipmentStorage?>? InventoryRefreshed;

    public event Action<EquipmentStorage?>? BlacksmithRefreshed;

    /// <summary>
    /// Raised by UpdatePurgatory alone. When the whole run is replaced, its purgatory arrives with
    /// AdventureRefreshed.
    /// </summary>
    public event Action<Dictionary<string, Hero>?>? PurgatoryRefreshed;

    protected override Type[] DependsOn { get; } =
    [
        typeof(EnvironmentService), typeof(AuthenticationService), typeof(EconomyService), typeof(HeroService),
        typeof(TownService), typeof(OrvendelService), typeof(TokenService), typeof(AnalyticsService),
    ];

    /// <summary>
    /// Answers the cached object itself, which later Update calls modify until a new run replaces
    /// it.
    /// </summary>
    public Adventure GetAdventure() => _adventure;

    public Deck GetDeck() => _adventure.Deck;

    public EquipmentStorage? GetInventory() => _adventure.Inventory;

    public EquipmentStorage? GetBlacksmith() => _adventure.Blacksmith;

    public Dictionary<string, Hero>? GetPurgatory() => _adventure.Purgatory;

    /// <summary>
    /// Stores before raising, so a handler that calls GetDeck gets the same deck it was passed.
    /// </summary>
    public void UpdateDeck(Deck deck)
    {
        _adventure.Deck = deck;
        DeckRefreshed?.Invoke(deck);
    }

    public void UpdateInventory(EquipmentStorage? inventory)
    {
        _adventure.Inventory = inventory;
        InventoryRefreshed?.Invoke(inventory);
    }

    public void UpdateBlacksmith(EquipmentStorage? blacksmith)
    {
        _adventure.Blacksmith = blacksmith;
        BlacksmithRefreshed?.Invoke(blacksmith);
    }

    public void UpdatePurgatory(Dictionary<string, Hero>? purgatory)
    {
        _adventure.Purgatory = purgatory;
        PurgatoryRefreshed?.Invoke(purgatory);
    }

    public Task<Adventure> RetrieveAdventure() => Get($"/adventure/", (Adventure reply) =>
    {
        // Must come first: the Update calls below write into the cached run, which is null on the
        // first retrieval. They put back the values that the reply already holds, for the sake of
        // their events.
        _adventure = reply;
        UpdateInventory(reply.Inventory);
        UpdateDeck(reply.Deck);
        AdventureRefreshed?.Invoke(reply);
    });

    /// <summary>Moves the run on to the dungeon that the town hall now allows.</summary>
    public Task<Adventure> AdvanceAdventure() => Post<Adventure>($"/adventure/advance/", Replace);

    /// <summary>Starts the next battle. The backend keeps it until it is completed; the cached run does not.</summary>
    public Task<Battle> Attempt() => Post($"/adventure/attempt/", (AttemptResponse reply) =>
    {
        // A reply without a blacksmith means no new stock, so the cached one is kept rather than
        // cleared.
        if (reply.Blacksmith is { } blacksmith)
        {
            UpdateBlacksmith(blacksmith);
        }

        UpdateInventory(reply.Inventory);
        EconomyService.Instance.UpdateWallet(reply.Wallet);
        return reply.Battle;
    });

    public Task<CompletionResponse> CompleteBattle(CompleteRequest request) =>
        Post($"/adventure/complete/", request, (CompletionResponse reply) =>
        {
            // The run is replaced last, so the level and the dungeon read here are those just fought.
            SendBattleAnalytics(request.DidWin);
            if (reply.DungeonCleared)
            {
                TownService.Instance.SetClearedDungeon(_adventure.Dungeon.Level);
            }

            if (reply.Wallet is { } wallet)
            {
                EconomyService.Instance.UpdateWallet(wallet);
            }

            // Runs after the wallet update, because the check judges what the player can afford
            // with the balances left after this battle.
            if (!request.DidWin)
            {
                CheckDeadlockAndSendAnalyticsEvent();
            }

            if (reply.TokenInventory is { } tokens)
            {
                TokenService.Instance.UpdateTokenInventory(tokens);
            }

            // Without a run in the reply, the cached one stays, with its level and dungeon.
            if (reply.Adventure is { } adventure)
            {
                // These three write into the outgoing run and raise their events. Until Replace
                // runs, GetAdventure still answers the old run with the new gear and deck in it.
                UpdateBlacksmith(adventure.Blacksmith);
                UpdateInventory(adventure.Inventory);
                UpdateDeck(adventure.Deck);
                Replace(adventure);
            }
        });

    protected override async Task InitializeService()
    {
        ReportProgress(0.33f, "retrieving adventure...");
        await RetrieveAdventure();
        ReportProgress(1, "adventure retrieved...");
    }

    /// <summary>Marks a player who has just lost, can afford no barracks upgrade and finds no Warrior to hire.</summary>
    private static void CheckDeadlockAndSendAnalyticsEvent()
    {
        var town = TownService.Instance;
        var wallet = EconomyService.Instance.GetWallet();
        // Both conditions must hold. One affordable upgrade among the five classes is enough to
        // rule a deadlock out, and so is one Warrior for hire. Missing Warrior barracks count as
        // having none.
        if (!BarracksClasses.Any(heroClass => CanUpgradeClassBarracks(wallet, heroClass))
            && town.GetBarracks(AdventurerClass.Warrior) is not { Heroes.Count: > 0 })
        {
            AnalyticsService.Instance.MidgardDeadlocked(town.GetLevels());
        }
    }

    /// <summary>
    /// Unknown barracks count as not upgradable. The empty list pattern means that no price is
    /// lacking, so a cost without entries counts as affordable.
    /// </summary>
    private static bool CanUpgradeClassBarracks(Wallet wallet, AdventurerClass heroClass) =>
        TownService.Instance.GetBarracks(heroClass) is { } barracks && wallet.FindLackingResources(barracks.LevelUpCost) is [];

    /// <summary>
    /// Takes the level from the cached run, so it must be called before Replace.
    /// </summary>
    private void SendBattleAnalytics(bool didWin) =>
        AnalyticsService.Instance.CompleteAdventureBattle(_adventure.Level.LevelId, TownService.Instance.GetLevels(), didWin);

    private void Replace(Adventure adventure)
    {
        _adventure = adventure;
        AdventureRefreshed?.Invoke(adventure);
    }
}
