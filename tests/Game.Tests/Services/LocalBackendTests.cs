/*
 * Plays the game's services end to end against the backend that GameSession starts: battles,
 * purchases, heroes, the hall and the town. A test calls a service and passes its task to Do, so
 * one step has its answer before the next begins. The steps share the session's state, which makes
 * their order matter: a battle must be open before it is completed, and balances are read before
 * the operation that moves them. Tests about restarting call Restart and then RunBoot, because the
 * boot is what fetches state, grants pending purchases and announces unfinished battles.
 */
using Code.Initialization;
using Code.Services.Adventure;
using Code.Services.Adventure.Response;
using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.Services.Orvendel;
using Code.Services.Profile;
using Code.Services.Shop;
using Code.Services.Token;
using Code.Services.Town;
using Code.Util;
using Dravn.Platform.Net;
using Dravn.Platform.Store;

namespace Code.Tests.Services;

using Code.Lib.Enums;

/// <summary>The services against the real backend and its store.</summary>
public sealed class LocalBackendTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so a test gets a session of its own,
    /// which Dispose ends.
    /// </summary>
    private readonly GameSession _game = GameSession.Start();

    /// <summary>
    /// Looks the instance up at each use, so nothing is held here across a Restart.
    /// </summary>
    private static AdventureService Run => AdventureService.Instance;

    private static int Gems => Balance(EconomyService.GemCurrencyId);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The two paths cut the purchase at different points: before the grant is answered, or after
    /// it while the store still waits for its confirmation. Both must end with the reward added
    /// once.
    /// </summary>
    [Theory]
    [InlineData("/purchase/gempack/")]
    [InlineData("/purchases/confirm/")]
    public void APurchaseThatIsCutShortIsGrantedExactlyOnceOverLaterStarts(string unanswered)
    {
        var pack = ShopService.Instance.GetShop().GemPacks![0];
        int before = Gems;
        // The handler's task never completes, so the client stays waiting on this call until the
        // handler is disposed.
        using (_game.Wire.Handle(unanswered, (_, _) => new TaskCompletionSource<HttpReply>().Task))
        {
            // The purchase task is dropped on purpose, since awaiting it would never end; RunUntil
            // stops as soon as the call has gone out.
            BuyInStore(() => ShopService.Instance.PurchaseGemPack(pack));
            _game.Host.RunUntil(() => _game.Wire.CallsTo(unanswered).Any());
        }

        // The first start finds the purchase pending and validates it once; by the second it is
        // settled, so no validation goes out. The balance is the same after both, and the expected
        // 0 relies on the call list starting over with a restart.
        foreach (int validations in new[] { 1, 0 })
        {
            _game.Restart();
            _game.RunBoot();
            Assert.Equal(before + pack.Reward.Amount, Gems);
            Assert.Equal(validations, _game.Wire.CallsTo("/purchase/gempack/").Count());
        }
    }

    [Fact]
    public void AnUnfinishedHallBattleIsResumedBeforeTheRuns()
    {
        // A new session already has a campaign battle under way, which is why other tests can
        // complete one without calling Attempt first.
        Assert.Equal(BattleType.Campaign, Resumed());

        SendHeroToHall();
        Do(Run.HireHero(DeckSlot.Slot1, AdventurerClass.Warrior, OfferedWarrior()));
        Assert.Null(Resumed());

        // Both battles are open at once here, and the boot must report the hall's.
        Do(Run.Attempt());
        Do(OrvendelService.Instance.AttemptPvP());
        Assert.Equal(BattleType.PvP, Resumed());
    }

    [Fact]
    public void TheServicesAndTheBackendUnderstandEachOther()
    {
        var (shop, town) = (ShopService.Instance, TownService.Instance);
        var (hall, tokens) = (OrvendelService.Instance, TokenService.Instance);

        var loot = Do(Run.CompleteBattle(new CompleteRequest { DidWin = true })).Rewards!.Equipment!;
        string helmet = loot.First(item => item.EquipmentType == EquipmentType.Helmet).EquipmentId;
        float bare = Run.GetDeck().GetTotalPower();
        // Power is compared with the value read before equipping, so the helmet alone accounts for
        // the rise.
        Assert.True(Do(Run.Equip(DeckSlot.Slot1, EquipmentSlot.Helmet, helmet)).GetTotalPower() > bare);
        Do(Run.Unequip(DeckSlot.Slot1, EquipmentSlot.Helmet));
        Assert.DoesNotContain(helmet, Do(Run.Sell(helmet)).Equipments!.Keys);

        Do(BuyInStore(() => shop.PurchaseGemPack(shop.GetShop().GemPacks![^1])));
        Assert.NotEmpty(Do(BuyInStore(() => shop.PurchaseOffer(shop.GetShop().Offers![0])))!.Reward!.Token!);
        // Buys one pack per reward currency, however many packs share it.
        foreach (var pack in shop.GetShop().Packs!.DistinctBy(pack => pack.Reward.CurrencyId))
        {
            Assert.Equal(pack.Reward.Amount, Do(shop.PurchasePack(pack.PackId)).Reward!.Currency![0].Amount);
        }

        Do(Run.Buy(Do(Run.RetrieveBlacksmith()).Equipments!.Keys.First()));
        Do(shop.PurchaseToken(shop.GetShop().TokenShop!.Tokens!.First(ticket => ticket.Cost is null).Token.TokenId));
        // The first token is put to use and the last is sold, so the inventory must hold at least
        // two by now. Both are picked before the upgrade and the sale change the list.
        var (used, sold) = (tokens.GetTokenInventory().HeroTokens![0], tokens.GetTokenInventory().HeroTokens![^1]);
        var type = tokens.GetHeroTokenType(sold.TokenTypeId)!;
        AssertBalancesMove(type.GetUpgradeCostForLevel(sold.Level), -1, () => tokens.UpgradeToken(sold.TokenId));
        // The local still has the level from before the upgrade, so the sale is valued one level
        // higher: a token picked at level 1 sells at the value for level 2.
        AssertBalancesMove(type.GetSellValueForLevel(sold.Level + 1), +1, () => tokens.SellToken(sold.TokenId));
        Do(Run.UseToken(DeckSlot.Slot2, used.TokenId));
        Assert.Equal(["Slot1", "Slot3"], Do(Run.Swap(DeckSlot.Slot2, DeckSlot.Slot3)).Slots!.Keys.Order());
        Do(Run.DiscardHero(DeckSlot.Slot3));
        Assert.NotEmpty(Do(town.RefreshBarracks(AdventurerClass.Warrior)).Heroes!);

        // The opening battle was completed at the top, so a new one is needed for SendHeroToHall
        // to lose.
        Do(Run.Attempt());
        SendHeroToHall();
        Assert.Equal(["Slot2"], Do(hall.Swap(OrvendelSlot.Slot1, OrvendelSlot.Slot2))!.Keys);
        Do(hall.AttemptFactionTower(TowerFaction.Gladiators));
        Do(hall.CompleteBattle(true));
        Assert.Equal(2, hall.GetFactionProgress(TowerFaction.Gladiators));
        string rival = Do(hall.AttemptPvP()).BattleInfo.Defender!;
        // Arguments are evaluated left to right, so the battle is completed before the log is
        // read, and its entry is expected at the front.
        Assert.Equal(Do(hall.CompleteBattle(true)).Rewards!.Trophy![0], hall.GetOrvendel().BattleLog![0].TrophyDelta);
        Assert.NotEmpty(Do(hall.RetrieveDeck(rival))!);
        Assert.NotEmpty(Do(hall.RetrieveLeaderboard()));
        Assert.Empty(Do(hall.DiscardHero(OrvendelSlot.Slot2))!);

        Assert.Equal("Ragna", Do(ProfileService.Instance.SetProfileName("Ragna"))?.Name);
        Assert.Null(Do(ProfileService.Instance.SetProfileName("x")));
        Assert.Empty(_game.CriticalErrors);
    }

    [Fact]
    public void TheFetchesThatNothingCallsAnswerWhatTheBootFetched()
    {
        var town = TownService.Instance;
        object?[] Cached() => [Run.GetDeck(), Run.GetInventory(), Run.GetBlacksmith(), town.GetResearch(), town.GetTownHall()];
        // Turned into text before the fetches, so a later change to the cached objects cannot
        // alter the expected side. The fetched array must keep the same order as Cached.
        string booted = JsonHelper.ToJson(Cached());
        int warriors = town.GetBarracksLevel(AdventurerClass.Warrior);

        object?[] fetched =
        [
            Do(Run.RetrieveDeck()), Do(Run.RetrieveInventory()), Do(Run.RetrieveBlacksmith()), Do(town.RetrieveResearch()),
            Do(town.RetrieveTownHall()),
        ];

        Assert.Equal(booted, JsonHelper.ToJson(fetched));
        Assert.Equal(booted, JsonHelper.ToJson(Cached()));
        var barracks = Do(town.RetrieveBarracks(AdventurerClass.Warrior));
        // The tuple checks two things together: the fetched level equals the booted one, and the
        // getter now returns the fetched barracks.
        Assert.Equal((warriors, barracks), (barracks.Level, town.GetBarracks(AdventurerClass.Warrior)));
        Assert.Empty(_game.CriticalErrors);
    }

    [Fact]
    public void ALongRunPaysForTheTownAndItsFallenForGlory()
    {
        var town = TownService.Instance;
        // Each pass wins the open battle and starts another, so a battle is still open when the
        // loop ends.
        for (int wins = 0; wins < 30; wins++)
        {
            Do(Run.CompleteBattle(new CompleteRequest { DidWin = true }));
            Do(Run.Attempt());
        }

        // The cached value is read first, before RetrieveTown can replace it.
        Assert.Equal(town.GetMaxClearedDungeon(), Do(town.RetrieveTown()).MaxClearedDungeon);
        var hero = Run.GetDeck().Slots!["Slot1"]!;
        Do(Run.CompleteBattle(new CompleteRequest { DidWin = true }));
        int potion = TokenService.Instance.GetTokenInventory().Potions![0].PotionId;
        float sober = Run.GetDeck().GetTotalPower();
        Assert.True(Do(Run.UsePotion(DeckSlot.Slot1, potion)).GetTotalPower() > sober);

        Do(Run.Attempt());
        Do(Run.CompleteBattle(new CompleteRequest { DeadHeroes = [hero.HeroId] }));
        // The worth is computed while the hero is still in purgatory, because the discard removes
        // the entry it is read from.
        AssertBalancesMove([Run.GetPurgatory()![hero.HeroId].GetWorthInGlory()], +1, () => Run.DiscardFromPurgatory(hero.HeroId));

        RaiseBarracks(AdventurerClass.Warrior, town.GetTownHall().WarriorLevelRequirement);
        RaiseBarracks(AdventurerClass.Hunter, town.GetTownHall().HunterLevelRequirement);
        Assert.True(town.GetTownHall().MeetsRequirements(town));
        Do(town.UpgradeTownHall());
        Assert.Equal(1, Do(Run.AdvanceAdventure()).Dungeon.Level);
    }

    /// <summary>
    /// Single throws when the wallet lacks the currency or lists it twice, so a missing balance
    /// fails the test instead of counting as zero.
    /// </summary>
    private static int Balance(int currencyId) =>
        EconomyService.Instance.GetWallet().Currencies!.Single(held => held.CurrencyId == currencyId).Amount;

    private static string OfferedWarrior() =>
        TownService.Instance.GetBarracks(AdventurerClass.Warrior)!.Heroes!.Values.First().HeroId;

    private T Do<T>(Task<T> operation) => _game.Host.Await(operation);

    /// <summary>
    /// Starting the purchase must open the sheet at once, since the button is looked up without
    /// running a frame. The task is returned unfinished, leaving the caller to await it or abandon
    /// it.
    /// </summary>
    private Task<T> BuyInStore<T>(Func<Task<T>> start)
    {
        var purchase = start();
        _game.Host.Tap(_game.Host.Root.Find<PurchaseSheet>().FindButton("Buy"));
        return purchase;
    }

    /// <summary>Loses the battle under way, and with it the first hero.</summary>
    private void SendHeroToHall()
    {
        // Needs a hero in Slot1, and takes the id before the defeat removes that hero from the
        // deck.
        string hero = Run.GetDeck().Slots!["Slot1"]!.HeroId;
        Do(Run.CompleteBattle(new CompleteRequest { DeadHeroes = [hero] }));
        Do(Run.SendHeroToOrvendel(hero, OrvendelSlot.Slot1));
    }

    private void RaiseBarracks(AdventurerClass heroClass, int level)
    {
        var town = TownService.Instance;
        // The cost is read again on each pass because it belongs to the current level. Barracks
        // already at the level or above are left alone.
        while (town.GetBarracksLevel(heroClass) < level)
        {
            AssertBalancesMove(town.GetBarracks(heroClass)!.LevelUpCost!, -1, () => town.UpgradeBarracks(heroClass));
        }
    }

    /// <summary>
    /// Checks that an operation changes the balances by exactly the given amounts, with sign -1 for
    /// a cost and +1 for a gain. A cost of 100 on a balance of 500 must leave 400: 400 - 500 = -1 *
    /// 100. A currency may appear once in the amounts, as two entries would both see the combined
    /// change.
    /// </summary>
    private void AssertBalancesMove(Currency[] amounts, int sign, Func<Task> operation)
    {
        int[] Balances() => Array.ConvertAll(amounts, amount => Balance(amount.CurrencyId));
        int[] before = Balances();

        _game.Host.Await(operation());

        // Without this an empty price would pass, since two empty sequences are equal.
        Assert.NotEmpty(amounts);
        Assert.Equal(amounts.Select(amount => sign * amount.Amount), Balances().Zip(before, (now, then) => now - then));
    }

    private BattleType? Resumed()
    {
        BattleType? resumed = null;
        _game.Restart();
        // Subscribed after Restart and before RunBoot, because the boot raises the event. With no
        // event the result stays null; with several, the last one counts.
        InitManager.BattleNotFinished += battle => resumed = battle.BattleType;
        _game.RunBoot();
        return resumed;
    }
}
