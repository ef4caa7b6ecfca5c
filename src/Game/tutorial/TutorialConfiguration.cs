/*
 * Holds the tutorial as data: one ordered list, which TutorialService indexes by trigger and start
 * state when it initialises and searches by state alone when it has to catch up. Progress is a
 * single number kept by that service. Completing a step sets it to the step's target, and the next
 * step is an entry that starts at that number on the screen in question. The helpers below the
 * list turn a screen type and two states into a StepBuilder, whose chained calls add target, text
 * and action before it converts to a TutorialStep. Building the list touches no screen and no town
 * data, since the lambdas run later, when a step is tried, shown or completed.
 */
using Code.Lib.Enums;
using Code.Services.Town;
using Code.UI;
using Code.UI.Modals;
using Code.UI.Popups;
using static Code.Lib.Enums.AdventurerClass;
using static Code.Lib.Enums.EquipmentType;
using Building = Code.UI.Objects.Building;

namespace Code.Services.Tutorial;

/// <summary>
/// The tutorial's script. A step names its screen, its id, the state at which it starts and the state that it leads to. An "On"
/// step starts when its screen comes to the front, a "Then" step when the step before it has ended there. The first match wins.
/// </summary>
public static class TutorialConfiguration
{
    /// <summary>
    /// State numbers are saved in the preferences and read back as they stand, so renumbering can
    /// strand stored progress; TutorialService also has 1000, 1100, 1200 and 1300 written out.
    /// Completing a step saves its target only if it has Checkpoint: a player who quits at 40
    /// resumes at the stored 30 and is led to the sword again. Order counts among entries that
    /// share a start state, because CatchUp follows the target of the first. The bare Highlight
    /// copies the pointer target set so far, so it must come after Tap or Open. PauseBattle, Tap
    /// and Dismiss each set OnStepComplete, so the last one called wins.
    /// </summary>
    public static IReadOnlyList<TutorialStep> Steps { get; } =
    [
        // The first battle.
        On<InBattleModal>("Step_Battle_Start", 0, 10).PauseBattle().Delay(4000)
            .SayBelow("A gladiator in the arena, fighting for glory... Can he defeat his enemy?"),
        Then<InBattleModal>("Step_Battle_Health", 10, 20).PauseBattle().Highlight(s => s.GetFirstFriendlyHealthBar()).Delay(500)
            .Say("Heroes will start battles with a full health bar, and they die when their health reaches 0."),
        Then<InBattleModal>("Step_Battle_Skill", 20, 30).PauseBattle().Highlight(s => s.GetFirstFriendlySkillBar()).Checkpoint()
            .Say("Heroes will cast their skill when the skill bar is full."),

        // Equipping the loot.
        GoToBattle(30),
        On<BattleModal>("Step_Equip_Loot_1", 30, 40).Tap(s => s.GetFirstItemOfType(SlashingWeapon1H)).Highlight()
            .SayBelow("Better items give you more power. Let's check out this sword!"),
        On<InventoryEquipmentPopup>("Step_Equip_Loot_2", 40, 50).Tap(s => s.GetEquipButton()).Highlight(s => s.GetPopup())
            .Checkpoint()
            .Say("Attributes change your hero’s battle capabilities. Equip your new sword now!"),
        GoToBattle(50),
        On<BattleModal>("Step_Equip_Loot_3", 50, 70).Tap(s => s.GetFirstItemOfType(Helmet)),
        On<InventoryEquipmentPopup>("Step_Equip_Loot_4", 70, 80).Tap(s => s.GetEquipButton()).Checkpoint(),
        GoToBattle(80),
        On<BattleModal>("Step_Equip_Loot_5", 80, 90).Tap(s => s.GetFirstItemOfType(Boots)),
        On<InventoryEquipmentPopup>("Step_Equip_Loot_6", 90, 110).Tap(s => s.GetEquipButton()).Checkpoint(),
        GoToBattle(110),
        On<BattleModal>("Step_Equip_Loot_7", 110, 120).Tap(s => s.GetFirstItemOfType(Vest)),
        On<InventoryEquipmentPopup>("Step_Equip_Loot_8", 120, 130).Tap(s => s.GetEquipButton()).Checkpoint(),
        GoToBattle(130),
        On<BattleModal>("Step_Equip_Loot_9", 130, 160).Tap(s => s.GetFirstItemOfType(Shield)),
        On<InventoryEquipmentPopup>("Step_Equip_Loot_10", 160, 190).Tap(s => s.GetEquipButton()).Checkpoint(),
        GoToBattle("Send_To_BattleModal_180", 190, 190),
        On<BattleModal>("Step_Battle_Button_4", 190, 200).Tap(s => s.GetPlayButton()).Checkpoint(),
        GoToBattle(200),

        // Recruiting a second Warrior.
        On<BattleModal>("Step_Recruit_1", 200, 210).Highlight(s => s.GetDeckPanel())
            .SayBelow("We will need new teammates in our fight for glory."),
        Then<BattleModal>("Step_Recruit_2", 210, 220).Tap(s => s.GetFirstAvailableDeckSlot()),
        On<SelectHeroPopup>("Step_Recruit_3", 220, 230).Tap(s => s.GetFirstAvailableHeroOfClass(Warrior)),
        On<HeroSelectDetailsPopup>("Step_Recruit_4", 230, 240).Tap(s => s.GetRecruitButton()).Checkpoint(),

        // Gear for both Warriors.
        GoToBattle(240),
        On<BattleModal>("Step_Equip_Loot_13", 240, 250).Tap(s => s.GetFirstItemOfType(SlashingWeapon2H)),
        On<InventoryEquipmentPopup>("Step_Equip_Loot_14", 250, 260).Tap(s => s.GetHeroOfClass(1, Warrior)).Highlight(),
        Then<InventoryEquipmentPopup>("Step_Equip_Loot_15", 260, 280).Tap(s => s.GetEquipButton()).Checkpoint(),
        GoToBattle(280),
        On<BattleModal>("Step_Equip_Loot_16", 280, 290).Tap(s => s.GetFirstItemOfType(SlashingWeapon1H)),
        On<InventoryEquipmentPopup>("Step_Equip_Loot_17", 290, 300).Tap(s => s.GetEquipButton()).Checkpoint(),
        GoToBattle(300),
        On<BattleModal>("Step_Equip_Loot_18", 300, 302).Tap(s => s.GetFirstItemOfType(Vest)),
        On<InventoryEquipmentPopup>("Step_Equip_Loot_19", 302, 304).Tap(s => s.GetHeroOfClass(1, Warrior)),
        Then<InventoryEquipmentPopup>("Step_Equip_Loot_20", 304, 308).Tap(s => s.GetEquipButton()).Checkpoint(),

        // The blacksmith.
        GoToBattle(308),
        On<BattleModal>("Step_Equip_Blacksmith_1", 308, 310).Tap(s => s.GetBlacksmithButton(), s => s.NavigateBlacksmith()),
        Then<BattleModal>("Step_Equip_Blacksmith_2", 310, 320).Tap(s => s.GetFirstItemInBlacksmithOfType(Vest)).Highlight()
            .Say("You can buy better gear with gold. Let's buy a Vest for your Warrior from the Blacksmith!"),
        On<BlacksmithEquipmentPopup>("Step_Equip_Blacksmith_3", 320, 343).Tap(s => s.GetBuyAndEquipButton()).Checkpoint(),
        GoToBattle(343),
        On<BattleModal>("Step_Battle_Button_7", 343, 344).Tap(s => s.GetPlayButton()).Checkpoint(),
        GoToBattle(344),

        // The lost battle, and glory.
        On<PurgatoryHeroModal>("Step_Defeat_Glory_1", 344, 345).Highlight(s => s.GetHeroPortrait())
            .Say("When a hero dies, you get to decide where they go - to Orvendel, or sacrificed for their Glory?"),
        Then<PurgatoryHeroModal>("Step_Defeat_Glory_2", 345, 346).Tap(s => s.GetConvertToGloryButton()).Highlight().Delay(2000)
            .Checkpoint()
            .Say("We will get to Orvendel in a second, let's convert the hero to Glory for now."),
        On<PurgatoryHeroModal>("Step_Defeat_Glory_3", 346, 347).Tap(s => s.GetConvertToGloryButton()).Checkpoint(),
        Then<PurgatoryHeroModal>("Step_Defeat_Glory_3", 346, 347).Tap(s => s.GetConvertToGloryButton()).Checkpoint(),
        On<BattleResultModal>("Step_Defeat_1", 347, 350).Highlight(s => s.GetGlory())
            .Say("Oh no! Your party is dead. But don't worry, any treasure you collected has been converted to Glory."),
        Then<BattleResultModal>("Step_Defeat_2", 350, 360).Tap(s => s.GetCollectButton()),

        // Upgrading the Warrior barracks twice, and unlocking the Hunters. Steps that come twice pick up after a restart.
        On<MenuModal>("Step_Upgrade_Bldg_0", 347, 365).Highlight(s => s.GetGloryElement())
            .Say("Now that we have some glory, upgrade your buildings for stronger heroes!"),
        On<MenuModal>("Step_Upgrade_Bldg_0", 360, 365).Highlight(s => s.GetGloryElement())
            .Say("Now that we have some glory, upgrade your buildings for stronger heroes!"),
        Then<MenuModal>("Step_Upgrade_Bldg_1", 365, 370).Open(Building.Type.WarriorBarracks),
        On<BarracksBuildingPopup>("Step_Upgrade_Bldg_2", 370, 380).Tap(s => s.GetUpgradeButton(), s => s.ClickUpgradeButton()),
        On<ConfirmationPopup>("Step_Upgrade_Bldg_3", 380, 385).Tap(s => s.GetActionButton(), s => s.DoAction()).Checkpoint(),
        On<BuildingLevelupPopup>("Step_Upgrade_Bldg_3_2", 385, 390).Dismiss(s => s.Close()),
        On<MenuModal>("Step_Upgrade_Bldg_1_2", 385, 390).Open(Building.Type.WarriorBarracks),
        On<BarracksBuildingPopup>("Step_Upgrade_Bldg_4", 390, 393).Tap(s => s.GetUpgradeButton(), s => s.ClickUpgradeButton()),
        On<ConfirmationPopup>("Step_Upgrade_Bldg_5", 393, 395).Tap(s => s.GetActionButton(), s => s.DoAction()).Checkpoint(),
        On<BuildingLevelupPopup>("Step_Upgrade_Bldg_5_2", 395, 396).Dismiss(s => s.Close()),
        On<BarracksBuildingPopup>("Step_Upgrade_Bldg_6", 396, 400).Tap(s => s.GetCloseButton(), s => s.Close()),
        On<MenuModal>("Step_Upgrade_Bldg_11", 395, 450).Open(Building.Type.HunterBarracks),
        On<MenuModal>("Step_Upgrade_Bldg_11", 400, 450).Open(Building.Type.HunterBarracks),
        On<BarracksBuildingPopup>("Step_Upgrade_Bldg_12", 450, 460).Tap(s => s.GetUnlockButton(), s => s.ClickUnlockButton()),
        On<ConfirmationPopup>("Step_Upgrade_Bldg_13", 460, 465).Tap(s => s.GetActionButton(), s => s.DoAction()).Checkpoint(),
        On<BuildingLevelupPopup>("Step_Upgrade_Bldg_13_2", 465, 470).Dismiss(s => s.Close()),
        On<BarracksBuildingPopup>("Step_Upgrade_Bldg_14", 470, 480).Tap(s => s.GetCloseButton(), s => s.Close()),

        // Recruiting a new party.
        GoToBattle("Step_Recruit_5", 465, 490),
        GoToBattle("Step_Recruit_5", 480, 490),
        On<BattleModal>("Step_Recruit_6", 490, 500).Tap(s => s.GetFirstAvailableDeckSlot()),
        On<SelectHeroPopup>("Step_Recruit_7", 500, 510).Tap(s => s.GetFirstAvailableHeroOfClass(Warrior)),
        On<HeroSelectDetailsPopup>("Step_Recruit_8", 510, 520).Tap(s => s.GetRecruitButton()).Checkpoint(),
        GoToBattle(520),
        On<BattleModal>("Step_Recruit_9", 520, 530).Tap(s => s.GetFirstAvailableDeckSlot()),
        On<SelectHeroPopup>("Step_Recruit_10", 530, 540).Tap(s => s.GetFirstAvailableHeroOfClass(Hunter)),
        On<HeroSelectDetailsPopup>("Step_Recruit_11", 540, 550).Tap(s => s.GetRecruitButton()).Checkpoint(),
        GoToBattle(550),
        On<BattleModal>("Step_Recruit_12", 550, 560).Tap(s => s.GetFirstAvailableDeckSlot()),
        On<SelectHeroPopup>("Step_Recruit_13", 560, 570).Tap(s => s.GetFirstAvailableHeroOfClass(Warrior)),
        On<HeroSelectDetailsPopup>("Step_Recruit_14", 570, 580).Tap(s => s.GetRecruitButton()).Checkpoint(),

        // Rearranging the deck.
        GoToBattle(580),
        On<BattleModal>("Step_Edit_1", 580, 582).Tap(s => s.GetEditButton()).Highlight(),
        On<MoveHeroModal>("Step_Edit_2", 582, 584).Highlight(s => s.GetDeckPanel())
            .SayBelow("You can change the starting order of your heroes in this screen. "
                + "Move the Hunter back to utilise it's range advantage."),
        Then<MoveHeroModal>("Step_Edit_3", 584, 586).Tap(s => s.GetSlot(DeckSlot.Slot2)),
        Then<MoveHeroModal>("Step_Edit_4", 586, 588).Tap(s => s.GetSlot(DeckSlot.Slot3)).Checkpoint(),
        Then<MoveHeroModal>("Step_Edit_5", 588, 590).Tap(s => s.GetDoneButton()),
        GoToBattle("Send_To_BattleModal_588", 588, 590),
        On<BattleModal>("Step_Battle_Button_8", 590, 600).Tap(s => s.GetPlayButton()).Checkpoint(),

        // Using a hero ticket.
        GoToBattle(600),
        On<BattleModal>("Step_Hero_Ticket_1", 600, 603).Tap(s => s.GetFirstAvailableDeckSlot()),
        On<SelectHeroPopup>("Step_Hero_Ticket_2", 603, 604).Tap(s => s.GetFirstAvailableHeroTicket()),
        On<UseHeroTokenPopup>("Step_Hero_Ticket_3", 604, 700).Tap(s => s.GetUseButton()).Checkpoint(),

        // The Orvendel.
        On<PurgatoryHeroModal>("Step_Orvendel_Unlock_1", 700, 710).Highlight(s => s.GetHeroPortrait())
            .Say("Another hero has fallen, this time let's send this hero to Orvendel instead."),
        Then<PurgatoryHeroModal>("Step_Orvendel_Unlock_2", 710, 720).Tap(s => s.GetSendToOrvendelButton()),
        On<SelectOrvendelSlotPopup>("Step_Orvendel_Unlock_3", 720, 730).Tap(s => s.GetFirstAvailableSlot()).Checkpoint(),
        Then<SelectOrvendelSlotPopup>("Step_Orvendel_Unlock_4", 730, 740).Dismiss()
            .Say("You can now take part in Orvendel activities. Visit your Orvendel to check them out."),
        On<MenuModal>("Step_Orvendel_Unlock_5", 730, 750).Tap(s => s.GetOrvendelButton()).Highlight(),
        On<MenuModal>("Step_Orvendel_Unlock_5", 740, 750).Tap(s => s.GetOrvendelButton()).Highlight(),
        Then<MenuModal>("Step_Orvendel_Unlock_6", 750, 760).Tap(s => s.GetCampaignButton()).Highlight(),
        On<FactionCampaignModal>("Step_Orvendel_Unlock_7", 760, 1000).Tap(s => s.GetTowerButton(TowerFaction.Gladiators))
            .Checkpoint(),

        // Unlocking the other classes as the hall rises.
        On<MenuModal>("Step_Upgrade_Bldg_15", 1000, 1010).When(() => CanUnlock(Cleric, hallLevel: 2))
            .Open(Building.Type.ClericBarracks).Highlight()
            .Say("Congratulations on upgrading your Gladiator Hall to Level 2, you can now unlock Clerics!"),
        On<BarracksBuildingPopup>("Step_Upgrade_Bldg_16", 1010, 1020).Tap(s => s.GetUnlockButton(), s => s.ClickUnlockButton()),
        On<ConfirmationPopup>("Step_Upgrade_Bldg_17", 1020, 1100).Tap(s => s.GetActionButton(), s => s.DoAction()).Checkpoint(),
        On<MenuModal>("Step_Upgrade_Bldg_18", 1100, 1110).When(() => CanUnlock(Mage, hallLevel: 4))
            .Open(Building.Type.MageBarracks).Highlight()
            .Say("Congratulations on upgrading your Gladiator Hall to Level 4, you can now unlock Mages!"),
        On<BarracksBuildingPopup>("Step_Upgrade_Bldg_19", 1110, 1120).Tap(s => s.GetUnlockButton(), s => s.ClickUnlockButton()),
        On<ConfirmationPopup>("Step_Upgrade_Bldg_20", 1120, 1200).Tap(s => s.GetActionButton(), s => s.DoAction()).Checkpoint(),
        On<MenuModal>("Step_Upgrade_Bldg_21", 1200, 1210).When(() => CanUnlock(Rogue, hallLevel: 6))
            .Open(Building.Type.RogueBarracks).Highlight()
            .Say("Congratulations on upgrading your Gladiator Hall to Level 6, you can now unlock Rogues!"),
        On<BarracksBuildingPopup>("Step_Upgrade_Bldg_22", 1210, 1220).Tap(s => s.GetUnlockButton(), s => s.ClickUnlockButton()),
        On<ConfirmationPopup>("Step_Upgrade_Bldg_23", 1220, 1300).Tap(s => s.GetActionButton(), s => s.DoAction()).Checkpoint(),
    ];

    /// <summary>
    /// The service compares T with the exact runtime type of the screen, so a step for a base class
    /// does not start on a class derived from it. Several steps may share a start state if their
    /// screens differ, and the screen that comes up then picks the branch: at 395 the level-up
    /// popup leads to 396, while the main menu leads straight to 450. Two equal steps under one
    /// trigger and state make InitializeService throw. Only a step made here whose T is a ModalBase
    /// can stop CatchUp, so popup steps are no places to resume from.
    /// </summary>
    private static StepBuilder<T> On<T>(string id, int from, int to)
        where T : UIBase => new(id, from, to, TutorialStep.TriggerType.UILoaded);

    /// <summary>
    /// T must be the screen on which the step before ran, even if that step's action closed it,
    /// because the service matches on the old owner and uses the revealed screen only as host.
    /// After Step_Battle_Start the state is 10 at once, but Step_Battle_Health waits for the 4000
    /// ms delay and starts only if the state is still 10. A restart completes no step, so a
    /// checkpoint that leads to such a step needs an On step at the same state to be picked up
    /// directly: 346 has the same step in both forms, and 588 has a way back from the menu.
    /// </summary>
    private static StepBuilder<T> Then<T>(string id, int from, int to)
        where T : UIBase => new(id, from, to, TutorialStep.TriggerType.TutorialCompleted);

    /// <summary>Leads a player who is on the main menu, as after a restart, back to where the next step waits.</summary>
    private static TutorialStep GoToBattle(int state) => GoToBattle($"Send_To_BattleModal_{state}", state, state);

    /// <summary>
    /// With equal states the tap opens the battle screen without moving the tutorial.
    /// GoToBattle(30) leaves the state at 30, where the BattleModal step from 30 to 40 then starts,
    /// and the menu step can come again if the player returns first. With different states, as from
    /// 480 to 490, the state moves before the button is pressed, so the screen that opens already
    /// finds the step at 490. If the button is missing, PassOver does nothing for equal states but
    /// moves on to the target for different ones. No checkpoint is set, so the new state is not
    /// saved here.
    /// </summary>
    private static TutorialStep GoToBattle(string id, int from, int to) =>
        On<MenuModal>(id, from, to).Tap(s => s.GetBattleButton());

    /// <summary>
    /// Looks the building up afresh each time, once to point at it and again when the player taps.
    /// The null-forgiving mark leans on IsMissingTarget, which passes the step over when the lookup
    /// gives null before the overlay is made. The state has moved by the time the click runs:
    /// opening the Warrior barracks at 365 sets 370 first, so the popup that comes up finds its own
    /// step waiting at 370. It returns the builder, so a bare Highlight after it dims everything
    /// but the building.
    /// </summary>
    private static StepBuilder<MenuModal> Open(this StepBuilder<MenuModal> step, Building.Type building) =>
        step.Tap(s => s.GetBuilding(building), s => s.GetBuilding(building)!.Click());

    /// <summary>
    /// Runs each time the menu comes up at the matching state, not when the list is built, so it
    /// reads the town as it is then. For Clerics with hallLevel 2, a hall at level 3 and barracks
    /// at 0 give true; a hall at level 1 gives false, and the state stays at 1000 to be tried again
    /// later. CatchUp does not ask this condition, so it can stop at 1000 whatever the hall's
    /// level. The level is also written out in the step's text and, for Clerics, in
    /// SetInitialTutorialState, so change them together.
    /// </summary>
    private static bool CanUnlock(AdventurerClass heroClass, int hallLevel) =>
        TownService.Instance.GetTownHall().Level >= hallLevel && TownService.Instance.GetBarracksLevel(heroClass) == 0;
}
