/*
 * Shows the hall's current level and the requirements for the next one, and runs the paid upgrade.
 * OnTownHallRefreshed redraws everything from a given hall: the constructor calls it once, and the
 * town service's event calls it while the popup is on screen. A press on the button asks for
 * confirmation, and LevelUp then has the service do the upgrade and announces the result. The
 * hall's level also picks the wording, because level 0 means that it is still locked.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Town;
using Code.Services.Town.Library;
using Code.UI.Components.Buttons;
using Code.UI.Objects;
using Code.Util;
using RequirementBox = Code.UI.Objects.Parts.RequirementBox;

namespace Code.UI.Popups;

/// <summary>The Gladiator's Hall, whose level is the dungeon that runs start from, and what its next level asks for.</summary>
public sealed class TownHallBuildingPopup : CloseablePopupBase
{
    private TownHall _townHall = Town.GetTownHall();
    /// <summary>
    /// Null until a redraw finds the hall's requirements met.
    /// </summary>
    private ActionButton? _upgradeButton;

    public TownHallBuildingPopup()
        : base("Gladiator's Hall") => OnTownHallRefreshed(_townHall);

    private static TownService Town => TownService.Instance;

    private bool IsUnlocked => _townHall.Level > 0;

    private string ActionName => IsUnlocked ? "Upgrade" : "Unlock";

    public ActionButton? GetUpgradeButton() => _upgradeButton;

    public void ClickUpgradeButton() => OnUpgradeClicked();

    public CloseButton GetCloseButton() => CloseButton;

    public void Close() => OnCloseClicked();

    /// <summary>
    /// Paired with OnRemoved: without that, the service's event would keep this popup alive and
    /// redraw it after it has gone.
    /// </summary>
    protected override void OnAdded() => Town.TownHallRefreshed += OnTownHallRefreshed;

    protected override void OnRemoved() => Town.TownHallRefreshed -= OnTownHallRefreshed;

    /// <summary>
    /// Pairs what the player has with what the hall asks for. A missing research center counts as
    /// level 0.
    /// </summary>
    private static RequirementBox[] DrawRequirements(TownHall hall)
    {
        (int Current, int Required, string Task)[] requirements =
        [
            Barracks(AdventurerClass.Warrior, hall.WarriorLevelRequirement),
            Barracks(AdventurerClass.Rogue, hall.RogueLevelRequirement),
            Barracks(AdventurerClass.Hunter, hall.HunterLevelRequirement),
            Barracks(AdventurerClass.Mage, hall.MageLevelRequirement),
            Barracks(AdventurerClass.Cleric, hall.ClericLevelRequirement),
            (Town.GetResearch()?.Level ?? 0, hall.ResearchLevelRequirement, "Upgrade Research Center to Level"),
            (Town.GetMaxClearedDungeon(), hall.DungeonClearRequirement, "Clear Dungeon"),
        ];
        // A requirement of 0 means that nothing is asked, so its row is dropped. With dungeon 2
        // cleared and 3 required, the row reads "Clear Dungeon 3" and is unmet, since 2 >= 3 is
        // false.
        return
        [
            .. from row in requirements
               where row.Required > 0
               select new RequirementBox(row.Current >= row.Required, $"{row.Task} {row.Required}"),
        ];

        static (int, int, string) Barracks(AdventurerClass heroClass, int required) =>
            (Town.GetBarracksLevel(heroClass), required, $"Upgrade {BarracksTexts.GetBuildingName(heroClass)} to Level");
    }

    private static Task UnlockTownHall() => LevelUp(_ =>
        "Your Gladiator's Hall has been unlocked!\n\nKeep upgrading your Gladiator's Hall to advance tour travels.\n"
        + "Your glory runs start from the Dungeon your Gladiator's Hall is at.");

    private static Task UpgradeTownHall() => LevelUp(level =>
        $"Your Gladiator's Hall has been upgraded to {level}.\n\nYour glory runs will now start from Dungeon {level}.");

    /// <summary>
    /// The adventure advances only after the upgrade has completed. The message is built last, so
    /// that it takes the level from the service after the upgrade.
    /// </summary>
    private static async Task LevelUp(Func<int, string> messageForLevel)
    {
        HapticHelper.Celebration();
        CurrencyRecord[]? rewards = null;
        await UIManager.Instance.WhileLoading(async () =>
        {
            rewards = await Town.UpgradeTownHall();
            await AdventureService.Instance.AdvanceAdventure();
        });
        await UIManager.Instance.ShowNewPopup(new BuildingLevelupPopup(messageForLevel(Town.GetTownHall().Level), rewards));
    }

    private void OnTownHallRefreshed(TownHall hall)
    {
        _townHall = hall;
        var requirements = DrawRequirements(hall);
        Content.Clear();
        Content.With(
            new Panel().WithClass("townhallPanel").With(
                new Objects.Parts.TownHall(),
                new Element().With(
                    new Label($"Current Starting Dungeon: {(IsUnlocked ? hall.Level : "Tutorial")}", "faded"),
                    new Label("Level up your Gladiator's Hall to start from further dungeons.", "faded"))),
            requirements is [] ? null : new Panel("Upgrade Requirements").With(requirements));

        // Cleared on each redraw, or buttons would pile up; a hall that falls short of its
        // requirements gets none.
        Action.Clear();
        if (hall.MeetsRequirements(Town))
        {
            _upgradeButton = new ActionButton(ActionName, hall.LevelUpCost, require: true).WithClass("green");
            Action.Add(_upgradeButton.OnPress(OnUpgradeClicked));
        }
    }

    private void OnUpgradeClicked()
    {
        string question = IsUnlocked
            ? $"Do you want to upgrade your Gladiator's Hall to Level {_townHall.UpgradeTarget}?"
            : "Do you want to unlock your Gladiator's Hall?";
        // Chosen before the upgrade raises the level, so going from 0 to 1 still gives the unlock
        // message.
        Func<Task> onConfirm = IsUnlocked ? UpgradeTownHall : UnlockTownHall;
        ConfirmationPopup.Ask(question, ActionName, _townHall.LevelUpCost, onConfirm, isSell: false);
    }
}
