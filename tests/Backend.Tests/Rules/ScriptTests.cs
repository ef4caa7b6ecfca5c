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
    [Fact]
    public void EverythingThatTheTutorialPointsAtIsThere()
    {
        for (var seed = 0ul; seed < 200; seed++)
        {
            var test = new TestGame(seed);
            var (game, run) = (test.Game, test.Player.Run);
            void EquipFirst(DeckSlot slot, EquipmentType type)
            {
                var (item, place) = (FirstShown(run.Inventory, type), Loadout.SlotsFor(type)[0]);
                Assert.True(item.Rarity > (run.Deck[slot].EquipmentSet.GetValueOrDefault(place)?.Rarity ?? (Rarity)(-1)));
                game.Deck.Equip(slot, place, item.EquipmentId);
            }

            Assert.Equal(Warrior, Assert.Single(game.Run.View().Battle!.Attackers).Class);
            test.Win();
            Array.ForEach([SlashingWeapon1H, Helmet, Boots, Vest, Shield], type => EquipFirst(Slot1, type));

            test.Win();
            test.Hire(Slot2);
            EquipFirst(Slot2, SlashingWeapon2H);
            EquipFirst(Slot1, SlashingWeapon1H);
            EquipFirst(Slot2, Vest);
            game.Deck.Buy(FirstShown(run.Blacksmith, Vest).EquipmentId);
            EquipFirst(Slot1, Vest);

            test.Lose();
            Assert.Equal(2, run.Purgatory.Count);
            Array.ForEach([Warrior, Warrior, Hunter], heroClass => game.Town.UpgradeBarracks(heroClass));
            test.Hire(Slot1);
            test.Hire(Slot2, Hunter);
            test.Hire(Slot3);

            game.Deck.UseTicket(Slot4, Assert.Single(test.Win().TokenInventory.HeroTokens).TokenId);
        }
    }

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
        test.Player.Wallet.Pay(test.Player.Wallet.Currencies.ToArray());
        test.Lose();

        Array.ForEach([Warrior, Warrior, Hunter], heroClass => test.Game.Town.UpgradeBarracks(heroClass));
    }

    private static Equipment FirstShown(EquipmentStorage storage, EquipmentType type) =>
        storage.Equipments.Values.Where(item => item.EquipmentType == type).OrderBy(item => (item.Rarity, item.Level)).Last();
}
