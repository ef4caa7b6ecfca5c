/*
 * Shows one faction's tower and keeps its button in step with OrvendelService. While attached, the
 * panel listens to OrvendelRefreshed, and each refresh builds a new button: one for the campaign
 * if the faction is unlocked, otherwise one for unlocking. Presses go back to the service, through
 * OrvendelBattles or under a loading state.
 */
using Code.Lib.Enums;
using Code.Services.Orvendel;
using Code.Services.Orvendel.Library;
using Code.UI.Components.Buttons;
using Code.Util;

namespace Code.UI.Components.Panels;

/// <summary>One faction's campaign. Its button starts the next battle, unlocks the tower, or says what would.</summary>
public sealed class FactionTowerPanel : UIBase
{
    private readonly TowerFaction _faction;
    private readonly Element _content = new("content");
    private ActionButton? _actionButton;

    public FactionTowerPanel(TowerFaction faction)
        : base($"{faction}")
    {
        _faction = faction;
        this.With(
            new BackgroundLayers(),
            _content,
            new Element("lockBox").With(new Element().With(new PictoIcon(IconType.Lock, 48), new Label("Locked"))));
    }

    /// <summary>The button of the latest refresh; none before the first attach.</summary>
    public ActionButton? GetActionButton() => _actionButton;

    protected override void OnAdded()
    {
        OrvendelService.Instance.OrvendelRefreshed += OnOrvendelRefreshed;
        // Called once by hand, so the panel shows the current state without waiting for the next
        // event.
        OnOrvendelRefreshed(OrvendelService.Instance.GetOrvendel());
    }

    /// <summary>
    /// Mirrors OnAdded; without it the service would keep a reference to the detached panel and go
    /// on refreshing it.
    /// </summary>
    protected override void OnRemoved() => OrvendelService.Instance.OrvendelRefreshed -= OnOrvendelRefreshed;

    private void OnOrvendelRefreshed(Orvendel _)
    {
        bool isUnlocked = OrvendelService.Instance.IsFactionUnlocked(_faction);
        SetClass("locked", !isUnlocked);
        _content.Clear();
        // Replaces the previous button, so callers should ask GetActionButton again after a
        // refresh.
        _content.Add(_actionButton = isUnlocked ? CampaignButton() : UnlockButton());
    }

    private ActionButton CampaignButton() =>
        new ActionButton($"{_faction} Campaign\nLevel {OrvendelService.Instance.GetFactionProgress(_faction)}")
            .WithClass("green")
            .OnPress(OnTowerClicked);

    private ActionButton UnlockButton()
    {
        var condition = OrvendelService.Instance.GetFactionUnlockCondition(_faction);
        // Reaching the level is enough. If level 10 is required, progress 9 gives the red button,
        // which has no press handler, and progress 10 the blue one.
        return OrvendelService.Instance.GetFactionProgress(condition.Faction) < condition.Level
            ? new ActionButton()
                .WithClass("red")
                .With(new Label($"Beat {condition.Faction} Campaign - Level {condition.Level} to unlock", "s"))
            : new ActionButton($"Unlock {_faction} Campaign").WithClass("blue").OnPress(OnUnlockClicked);
    }

    private Task OnTowerClicked() => OrvendelBattles.Start(() => OrvendelService.Instance.AttemptFactionTower(_faction));

    private Task OnUnlockClicked()
    {
        HapticHelper.Click();
        return UIManager.Instance.WhileLoading(() => OrvendelService.Instance.UnlockFactionTower(_faction));
    }
}
