/*
 * Shows one barracks and lets the player refresh, upgrade or unlock it. The constructor builds the
 * fixed parts, and Set redraws everything that depends on the barracks, both at the start and
 * whenever TownService reports a change. Paid actions go through a confirmation popup before they
 * reach TownService. While the panel is on screen, a scene adapter drives Tick, which keeps the
 * countdown running between redraws.
 */
using Code.Lib.Enums;
using Code.Services.Town;
using Code.Services.Town.Library;
using Code.UI.Components.Buttons;
using Code.UI.Objects;
using Code.UI.Objects.Parts;
using Code.UI.Popups;
using Code.Util;

namespace Code.UI.Components.Panels;

/// <summary>One barracks: its level, the heroes waiting in it, and the buttons that refill, upgrade or unlock it.</summary>
public sealed class GeneratorPanel : UIBase
{
    private readonly Label _timerLabel = new("", "faded");
    private readonly Label _capacityLabel = new("", "faded");
    private readonly Label _levelLabel = new("", "faded");
    private readonly AdventurerClass _class;
    private readonly Panel _info = new Panel().WithClass("info");
    private readonly ScrollablePanel _heroContainer = new ScrollablePanel().WithClass("generator-content");
    /// <summary>
    /// Exists only from OnAdded to OnRemoved, and is made anew each time the panel is added.
    /// </summary>
    private GeneratorSceneAdapter? _adapter;
    /// <summary>
    /// The state that Set, Tick and the confirmation questions read. It is null if the town has no
    /// barracks for this class.
    /// </summary>
    private Barracks? _barracks;
    /// <summary>
    /// Null until an upgrade has first been offered; the unlock button below works the same way.
    /// </summary>
    private ActionButton? _upgradeButton;
    private ActionButton? _unlockButton;

    public GeneratorPanel(AdventurerClass heroClass)
    {
        (_class, _barracks) = (heroClass, TownService.Instance.GetBarracks(heroClass));
        if (_barracks is not null)
        {
            _info.HeaderAdd(_levelLabel);
            _heroContainer.HeaderAdd(new Element("headerBox").With(new PictoIcon(IconType.Time, 32), _timerLabel));
            _heroContainer.HeaderAdd(new Element("headerBox").With(new PictoIcon(IconType.Population, 32), _capacityLabel));
            this.With(_info, _heroContainer);
            Set();
        }
    }

    private string BuildingName => BarracksTexts.GetBuildingName(_class);

    public ActionButton? GetUpgradeButton() => _upgradeButton;

    public ActionButton? GetUnlockButton() => _unlockButton;

    public void ClickUpgradeButton() => OnUpgradeClicked();

    public void ClickUnlockButton() => OnUnlockClicked();

    protected override void OnAdded()
    {
        TownService.Instance.BarracksRefreshed += UpdateBarracks;
        _adapter = new SceneObject("GeneratorAdapter").Add(new GeneratorSceneAdapter());

        // A refill may have arrived while another popup covered this one.
        if (TownService.Instance.GetBarracks(_class) is var latest && latest != _barracks)
        {
            _barracks = latest;
            Set();
        }

        // Hooked up after the check above, so the countdown starts from the latest barracks.
        _adapter.SetGenerator(this);
    }

    protected override void OnRemoved()
    {
        TownService.Instance.BarracksRefreshed -= UpdateBarracks;
        // Destroys the scene object along with its ticker, so that the countdown does not outlive
        // the panel's time on screen.
        _adapter?.Owner.Destroy();
        _adapter = null;
    }

    private static ActionButton PaidButton(string label, string color, CurrencyRecord[]? cost, Action onPress) =>
        new ActionButton(label, cost, require: true).WithClass(color).OnPress(onPress);

    private static void OnHeroClicked(HeroRecord hero) => UIManager.Instance.ShowNewPopup(new HeroInfoPopup(hero));

    private void UpdateBarracks(Dictionary<AdventurerClass, Barracks> barracks)
    {
        // A class that is missing from the dictionary gives null, upon which Set returns early and
        // leaves the last drawing in place.
        _barracks = barracks.GetValueOrDefault(_class);
        Set();
    }

    private void Set()
    {
        if (_barracks is not { } barracks)
        {
            return;
        }

        // Level 0 stands for a barracks that is not unlocked yet.
        bool isUnlocked = barracks.Level > 0;
        SetClass("locked", !isUnlocked);
        _levelLabel.Text = isUnlocked ? $"Level {barracks.Level}" : "Locked";
        // A missing hero list counts as none, so a capacity of 10 reads 0/10.
        _capacityLabel.Text =
            isUnlocked ? $"{barracks.Heroes?.Count ?? 0}/{barracks.Capacity}" : "Unlock to start receiving heroes.";

        _info.Clear();
        // A locked barracks gets no refresh button, only the box that tells how to unlock it.
        _info.With(
            isUnlocked ? PaidButton("Refresh", "purple", barracks.RefreshCost, OnRefreshClicked) : null,
            new Element("upgradeBox").With(DrawNextLevel(barracks, isUnlocked)));
        DrawHeroes(barracks.Heroes);
        // Writes the countdown for the new state at once instead of leaving the old text until the
        // ticker's next call.
        Tick();
    }

    /// <summary>
    /// Gives either a paid button or, if the town hall is too low, the requirement. With level 4
    /// required, a hall at 3 gets the box and one at 4 the button.
    /// </summary>
    private Element DrawNextLevel(Barracks barracks, bool isUnlocked)
    {
        int hallLevel = barracks.TownHallLevelRequirement;
        if (TownService.Instance.GetTownHall().Level < hallLevel)
        {
            string goal = isUnlocked ? "upgrade" : "unlock";
            return new RequirementBox(isMet: false, $"Upgrade Gladiator's Hall to Level {hallLevel} to {goal}.");
        }

        // Each arm also stores its button in a field, from which GetUpgradeButton and
        // GetUnlockButton hand it out.
        return isUnlocked
            ? _upgradeButton = PaidButton("Upgrade", "green", barracks.LevelUpCost, OnUpgradeClicked)
            : _unlockButton = PaidButton("Unlock", "green", barracks.LevelUpCost, OnUnlockClicked);
    }

    private void DrawHeroes(Dictionary<string, HeroRecord>? heroes)
    {
        _heroContainer.Clear();
        // The pattern fails for null as well as for an empty dictionary, so both lead to the
        // label.
        if (heroes is not { Count: > 0 })
        {
            _heroContainer.Add(new Label("No heroes available"));
            return;
        }

        var grid = new HeroGrid(heroes.Values);
        grid.OnHeroClicked += OnHeroClicked;
        _heroContainer.Add(grid);
    }

    private void Tick()
    {
        if (_barracks is not null)
        {
            _timerLabel.Text = BarracksTexts.Countdown(_barracks);
        }
    }

    /// <summary>
    /// The cost is read at the moment of the tap. RefreshBarracks is handed over as the action to
    /// confirm and is not called here.
    /// </summary>
    private void OnRefreshClicked() => ConfirmationPopup.Ask(
        $"Do you want to refresh your {BuildingName}?", "Refresh", _barracks?.RefreshCost, RefreshBarracks, isSell: false);

    private void OnUpgradeClicked() =>
        ConfirmLevelUp($"Do you want to upgrade {BuildingName} to {_barracks?.UpgradeTarget}?", "Upgrade");

    private void OnUnlockClicked() =>
        ConfirmLevelUp($"Do you want to unlock {BuildingName} {_barracks?.UpgradeTarget}?", "Unlock");

    /// <summary>
    /// Unlocking and upgrading differ only in their wording: both confirm the same cost field and
    /// run UpgradeBarracks, an unlock being the step up from level 0.
    /// </summary>
    private void ConfirmLevelUp(string question, string action) =>
        ConfirmationPopup.Ask(question, action, _barracks?.LevelUpCost, UpgradeBarracks, isSell: false);

    private Task RefreshBarracks()
    {
        HapticHelper.Celebration();
        return UIManager.Instance.WhileLoading(() => TownService.Instance.RefreshBarracks(_class));
    }

    private async Task UpgradeBarracks()
    {
        HapticHelper.Celebration();
        await UIManager.Instance.WhileLoading(() => TownService.Instance.UpgradeBarracks(_class));
        // Read only after the upgrade has been awaited, because the message names the level that
        // was reached.
        int level = TownService.Instance.GetBarracksLevel(_class);
        string message = $"{BuildingName} has been upgraded to Level {level}.\n\nYou will now receive Level {level} heroes here.";
        await UIManager.Instance.ShowNewPopup(new BuildingLevelupPopup(message, rewards: null));
    }

    /// <summary>
    /// Links the panel to a scene object that can tick. Being nested, it can reach the panel's
    /// private Tick.
    /// </summary>
    public sealed class GeneratorSceneAdapter : CountdownTicker
    {
        /// <summary>
        /// With null, Drive is given no callback at all.
        /// </summary>
        public void SetGenerator(GeneratorPanel? panel) => Drive(panel is null ? null : panel.Tick);
    }
}
