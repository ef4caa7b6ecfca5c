/*
 * Plays the tutorial on fresh games over many seeds and checks that what it relies on is really
 * there. FollowTutorial is the shared path: it runs the moves in order, asserts along the way and
 * returns the tutorial battles as JSON. One test only needs those moves to succeed, with or
 * without long pauses, while another parses the battles into the client's type and fights them in
 * an arena. A further test leaves the tutorial's path and checks that the loot and glory still
 * arrive.
 */
using System.Text.Json;
using Code.Util;
using Dravn.Backend.Records;
using Dravn.Backend.Rules;
using Dravn.Backend.State;
using Dravn.Backend.Tests.Support;
using static Dravn.Backend.Records.AdventurerClass;
using static Dravn.Backend.Records.DeckSlot;
using static Dravn.Backend.Records.EquipmentType;

namespace Dravn.Backend.Tests.Rules;

public sealed class ScriptTests
{
    /// <summary>
    /// Splits the seeds among parallel parts by stride: part 0 takes 0, 3, 6 and so on, part 1
    /// takes 1, 4, 7, so no seed is played twice.
    /// </summary>
    private const int Arenas = 3;

    /// <summary>
    /// The second row lets three days, 259,200 seconds, pass after each step, so timed changes
    /// between the moves must not remove what the next move needs.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3 * 24 * 60 * 60)]
    public void EverythingThatTheTutorialPointsAtIsThere(int secondsAwayAfterEachStep)
    {
        for (var seed = 0ul; seed < 200; seed++)
        {
            FollowTutorial(seed, secondsAwayAfterEachStep);
        }
    }

    [Fact]
    public void TheFourBattlesHaveTheirOutcomesInTheClientsSimulation() => Parallel.For(0, Arenas, part =>
    {
        // Each part builds its own arena, so no simulation state is shared between threads.
        using var arena = new Playtest.Arena(seed: part);
        arena.Host.FrameTime = 1 / 20f;
        for (var seed = part; seed < 500; seed += Arenas)
        {
            var fights = FollowTutorial((ulong)seed).ConvertAll(json => arena.Fight(JsonHelper.FromJson<Code.Lib.Battle>(json)));

            var outcomes = fights.Select(fight => (fight.DidWin, fight.Fallen.Length));
            // Each pair is the result and the number of fallen heroes. The third battle must be
            // lost with both heroes of the deck down, and the other three won without a casualty.
            Assert.Equal([(true, 0), (true, 0), (false, 2), (true, 0)], outcomes);
            Assert.True(fights[0].Seconds >= 8, $"The first battle of seed {seed} lasted {fights[0].Seconds} s.");
        }
    });

    [Fact]
    public void APlayerWhoStraysStillGetsTheLootAndTheGlory()
    {
        var test = new TestGame();
        test.Win();
        test.Lose();
        test.Hire(Slot1);
        test.Win();
        Assert.Contains(test.Win().Rewards.Equipment, item => item.EquipmentType == SlashingWeapon2H);

        test.Game.Run.Attempt();
        // The attempt comes first because it sells the loot. Emptying the wallet after it leaves
        // the loss as the source of the glory for the upgrades below.
        test.Player.Wallet.Pay(test.Player.Wallet.Currencies.ToArray());
        test.Lose();

        // Passing means that none of the three upgrades is refused, for instance because the
        // player cannot afford it.
        Array.ForEach([Warrior, Warrior, Hunter], heroClass => test.Game.Town.UpgradeBarracks(heroClass));
    }

    /// <summary>Makes the tutorial's moves, and answers its four battles as the client gets them.</summary>
    private static List<string> FollowTutorial(ulong seed, int secondsAwayAfterEachStep = 0)
    {
        var test = new TestGame(seed);
        var run = test.Player.Run;
        List<string> battles = [];
        // The steps are delegates, so each looks up its items only when its turn comes, in the
        // state that the earlier steps left. Reordering them changes what is in the inventory and
        // the deck.
        Action[] steps =
        [
            () => Assert.Equal(Warrior, Assert.Single(test.Game.Run.View().Battle!.Attackers).Class),
            () => Fight(didWin: true),
            () => Array.ForEach([SlashingWeapon1H, Helmet, Boots, Vest, Shield], type => EquipFirst(Slot1, type)),
            () => Fight(didWin: true),
            () => test.Hire(Slot2),
            () => EquipFirst(Slot2, SlashingWeapon2H),
            () => EquipFirst(Slot1, SlashingWeapon1H),
            () => EquipFirst(Slot2, Vest),
            () => test.Game.Deck.Buy(FirstShown(run.Blacksmith, Vest).EquipmentId),
            () => EquipFirst(Slot1, Vest),
            () => Fight(didWin: false),
            () => Array.ForEach([Warrior, Warrior, Hunter], heroClass => test.Game.Town.UpgradeBarracks(heroClass)),
            () => test.Hire(Slot1),
            () => test.Hire(Slot2, Hunter),
            () => test.Hire(Slot3),
            () => test.Game.Deck.Swap(Slot2, Slot3),
            () => Fight(didWin: true),
            () => test.Game.Deck.UseTicket(Slot4, test.Player.Tokens.HeroTokens[^1].TokenId),
        ];
        foreach (var step in steps)
        {
            step();
            test.Now += secondsAwayAfterEachStep;
        }

        return battles;

        void Fight(bool didWin)
        {
            // The battle is recorded while it is open, before the win or loss changes the game.
            battles.Add(JsonSerializer.Serialize(test.Game.Run.Attempt().Battle, Json.Options));
            _ = didWin ? test.Win() : test.Lose();
        }

        void EquipFirst(DeckSlot slot, EquipmentType type)
        {
            var (item, place) = (FirstShown(run.Inventory, type), Loadout.SlotsFor(type)[0]);
            // The item must be strictly rarer than the one worn. An empty place counts as -1, so
            // an item whose rarity has the value 0 still passes there.
            Assert.True(item.Rarity > (run.Deck[slot].EquipmentSet.GetValueOrDefault(place)?.Rarity ?? (Rarity)(-1)));
            test.Game.Deck.Equip(slot, place, item.EquipmentId);
        }
    }

    /// <summary>
    /// Picks the highest rarity and, within it, the highest level. Last throws when the storage has
    /// no item of the type, which fails the test at the step that needed it.
    /// </summary>
    private static Equipment FirstShown(EquipmentStorage storage, EquipmentType type) =>
        storage.Equipments.Values.Where(item => item.EquipmentType == type).OrderBy(item => (item.Rarity, item.Level)).Last();
}
