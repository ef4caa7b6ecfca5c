/*
 * Draws a town tile and keeps it current while it is attached. The type given at construction
 * fixes the hero class, which decides what Redraw looks up: the hall, or the barracks of that
 * class. Refreshes of the hall, the barracks and the wallet all lead to Redraw, which rebuilds the
 * tile's content from the services. A barracks also gets a scene object whose adapter is handed
 * the tile for its countdown.
 */
using Code.Lib.Enums;
using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.Services.Town;
using Code.Services.Town.Library;
using Code.UI.Objects.Parts;
using TownHall = Code.Services.Town.Library.TownHall;

namespace Code.UI.Objects;

/// <summary>A building of the town: its level, a mark while it can be upgraded, and a barracks' countdown.</summary>
public sealed class Building : UIBase
{
    private readonly Type _buildingType;
    private readonly AdventurerClass _class;
    /// <summary>
    /// Null until Redraw has drawn a barracks; the hall and the brazier never get one.
    /// </summary>
    private Label? _timerLabel;
    private BuildingSceneAdapter? _adapter;

    public Building(Type type)
    {
        (_buildingType, _class) = (type, ClassOf(type));
        // A press and a call of Click from code both end in BuildingClicked.
        Clicked += Click;
        AddClass(type switch
        {
            Type.TownHall => "townhall",
            Type.Brazier => "fire",
            _ => _class.StyleClass(),
        });
    }

    public event Action? BuildingClicked;

    public enum Type
    {
        TownHall,
        WarriorBarracks,
        RogueBarracks,
        HunterBarracks,
        MageBarracks,
        ClericBarracks,
        Brazier,
    }

    private static TownService Town => TownService.Instance;

    /// <summary>The class of the heroes that a building offers; none unless it is a barracks.</summary>
    public static AdventurerClass ClassOf(Type type) => type switch
    {
        Type.WarriorBarracks => AdventurerClass.Warrior,
        Type.RogueBarracks => AdventurerClass.Rogue,
        Type.HunterBarracks => AdventurerClass.Hunter,
        Type.MageBarracks => AdventurerClass.Mage,
        Type.ClericBarracks => AdventurerClass.Cleric,
        _ => AdventurerClass.None,
    };

    public void Click() => BuildingClicked?.Invoke();

    public void Tick()
    {
        if (_timerLabel is not null && Town.GetBarracks(_class) is { } barracks)
        {
            _timerLabel.Text = BarracksTexts.Countdown(barracks);
        }
    }

    protected override void OnAdded()
    {
        // The brazier has no level, cost or countdown, so it follows no service.
        if (_buildingType == Type.Brazier)
        {
            return;
        }

        // The hall's mark depends on the barracks' levels, and theirs on the hall's, so each tile follows both.
        Town.TownHallRefreshed += TownHallRefreshed;
        Town.BarracksRefreshed += BarracksRefreshed;
        EconomyService.Instance.WalletRefreshed += WalletRefreshed;
        Redraw();
        if (_class != AdventurerClass.None)
        {
            _adapter = new SceneObject($"Building Adapter: {_class}").Add(new BuildingSceneAdapter());
            _adapter.SetBuilding(this);
        }
    }

    protected override void OnRemoved()
    {
        // The adapter sits on a scene object that this tile created, so the tile must destroy it
        // too. Clearing the field leaves room for the new one that the next OnAdded makes.
        _adapter?.Owner.Destroy();
        _adapter = null;
        Town.TownHallRefreshed -= TownHallRefreshed;
        Town.BarracksRefreshed -= BarracksRefreshed;
        EconomyService.Instance.WalletRefreshed -= WalletRefreshed;
    }

    private void TownHallRefreshed(TownHall hall) => Redraw();

    private void BarracksRefreshed(Dictionary<AdventurerClass, Barracks> barracks) => Redraw();

    private void WalletRefreshed(Wallet wallet) => Redraw();

    private void Redraw()
    {
        // Old labels and marks go first, or every refresh would stack another set on the tile.
        Clear();
        var hall = Town.GetTownHall();
        if (_buildingType == Type.TownHall)
        {
            DrawLevel(hall.Level, hall.MeetsRequirements(Town), hall.LevelUpCost);
        }
        else if (Town.GetBarracks(_class) is { } barracks)
        {
            // A barracks that requires hall level 3 shows no mark under a hall of level 2, however
            // full the wallet is.
            DrawLevel(barracks.Level, hall.Level >= barracks.TownHallLevelRequirement, barracks.LevelUpCost);
            Add(_timerLabel = new Label());
            // Fills the new label at once, so that it does not stand blank until the adapter's
            // next tick.
            Tick();
        }
    }

    private void DrawLevel(int level, bool mayUpgrade, CurrencyRecord[]? cost)
    {
        // The mark needs both the requirement and the money. The pattern matches only an empty
        // list, so a null result would count as lacking.
        bool canUpgrade = mayUpgrade && EconomyService.Instance.GetWallet().FindLackingResources(cost) is [];
        // Set on each redraw, so the class goes away when the level rises from 0 to 1.
        SetClass("locked", level == 0);
        this.With(new LevelLabel(level), canUpgrade ? new PictoIcon(IconType.Up, 64) : null);
    }

    public sealed class BuildingSceneAdapter : CountdownTicker
    {
        public void SetBuilding(Building? building) => Drive(building is null ? null : building.Tick);
    }
}
