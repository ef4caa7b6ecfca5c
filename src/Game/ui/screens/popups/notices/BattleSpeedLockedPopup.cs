namespace Code.UI.Popups;

/// <summary>The answer to a tap on the speed button before the hall allows it.</summary>
public sealed class BattleSpeedLockedPopup(int unlockLevel) : NoticePopup(
    "Not Unlocked Yet", $"Upgrade your Gladiator Hall to level {unlockLevel} to unlock battle speed toggle.");
