/*
 * Lays out the town and ties each building to what a tap on it does: a popup for the town hall and
 * the barracks, a short flicker for the brazier. AddBuilding creates, registers and wires a
 * building in one step, and GetBuilding reads that register. The battle button leads to the
 * BattleModal.
 */
using Code.UI.Components.Buttons;
using Code.UI.Library.Renderers;
using Code.UI.Objects;
using Code.UI.Popups;
using Code.Util;

namespace Code.UI.Modals;

/// <summary>The Home tab: the town, and the way into a glory run.</summary>
public sealed class VillageTab : ModalBase
{
    private const int FireToggleMilliseconds = 500;

    private static readonly Building.Type[] Barracks =
    [
        Building.Type.WarriorBarracks, Building.Type.RogueBarracks, Building.Type.MageBarracks, Building.Type.HunterBarracks,
        Building.Type.ClericBarracks,
    ];

    private readonly Dictionary<Building.Type, Building> _buildings = [];
    private readonly BattleButton _battleButton = new();

    public VillageTab()
    {
        AddBuilding(Building.Type.TownHall, () => UIManager.Instance.ShowNewPopup(new TownHallBuildingPopup()));
        foreach (var type in Barracks)
        {
            // Each pass of the loop has its own type variable, so every handler opens the popup
            // for its own class.
            AddBuilding(type, () => UIManager.Instance.ShowNewPopup(new BarracksBuildingPopup(Building.ClassOf(type))));
        }

        AddBuilding(Building.Type.Brazier, () => ToggleFire().Forget()).Add(new Fire());
        this.With(
            new IconButton(IconType.Inventory).WithClass("inventory").OnClick(OnInventoryClicked),
            _battleButton.OnClick(OnBattleButtonClicked));
    }

    public BattleButton GetBattleButton() => _battleButton;

    /// <summary>
    /// Throws KeyNotFoundException for a type that the constructor did not add.
    /// </summary>
    public Building GetBuilding(Building.Type bType) => _buildings[bType];

    private static void OnInventoryClicked() => UIManager.Instance.ShowNewPopup(new InventoryBuildingPopup());

    private static void OnBattleButtonClicked()
    {
        UIManager.Instance.ShowModal(new BattleModal());
        HapticHelper.Success();
    }

    private static async Task ToggleFire()
    {
        // The state before the tap is kept and restored after the pause: a burning fire goes out
        // for 500 ms and is lit again, a dead one burns for 500 ms and goes out.
        bool wasAlive = FireRenderer.IsAlive();
        SetBurning(!wasAlive);
        await Wait.Milliseconds(FireToggleMilliseconds);
        SetBurning(wasAlive);

        static void SetBurning(bool isBurning) => (isBurning ? FireRenderer.Start : (Action)FireRenderer.Stop)();
    }

    private Building AddBuilding(Building.Type type, Action onClicked)
    {
        var building = _buildings[type] = new Building(type);
        building.BuildingClicked += onClicked;
        Add(building);
        return building;
    }
}
