/*
 * Shows the run's dungeon and next level on a battle button and as a StageProgress row, and turns
 * a press of that button into PlayClicked. While the panel is attached it follows
 * AdventureService, and OnAdventureRefreshed rewrites both labels and the bars from one adventure.
 */
using Code.Services.Adventure;
using Code.Services.Adventure.Library;
using Code.UI.Components.Buttons;
using Code.UI.Objects;
using Code.UI.Popups;

namespace Code.UI.Components.Panels;

/// <summary>How far the run has come through its dungeon, and the button that starts the next battle.</summary>
public sealed class StagePanel : UIBase
{
    private const string Placeholder = "To Battle!";
    private const float PressedOpacity = 0.1f;

    private readonly Label _battleLabel = new(Placeholder, "m");
    private readonly Label _battleLabel2 = new(Placeholder, "yellow", "l");
    private readonly StageProgress _stageProgress = new();
    private readonly ActionButton _battleButton;

    public StagePanel()
    {
        _battleButton = new ActionButton().WithClass("green").With(_battleLabel, _battleLabel2).OnPress(OnBattleClicked);
        this.With(new Element("background"), new Element("progress").With(_stageProgress), _battleButton);
    }

    /// <summary>Raised on every press of the battle button, unless the deck is empty.</summary>
    public event Action? PlayClicked;

    public ActionButton GetPlayButton() => _battleButton;

    protected override void OnAdded()
    {
        AdventureService.Instance.AdventureRefreshed += OnAdventureRefreshed;
        // The event tells only of later changes, so the current adventure is drawn here; until
        // then both labels show the placeholder.
        OnAdventureRefreshed(AdventureService.Instance.GetAdventure());
    }

    protected override void OnRemoved() => AdventureService.Instance.AdventureRefreshed -= OnAdventureRefreshed;

    private void OnAdventureRefreshed(Adventure adventure)
    {
        // The position is printed and also drawn: level 4 of 10 gives three completed bars and a
        // glow at 30%.
        var (dungeon, position) = (adventure.Dungeon, adventure.Level.PositionInDungeon);
        _battleLabel.Text = dungeon.Name;
        _battleLabel2.Text = $"Fight: Level {position}";
        _stageProgress.UpdateProgress(position, dungeon.LevelsInDungeon, dungeon.EliteIndexes);
    }

    private void OnBattleClicked()
    {
        // With an empty deck the press ends in a popup, before the button fades or any listener
        // hears of it.
        if (AdventureService.Instance.GetDeck().IsEmpty())
        {
            UIManager.Instance.ShowNewPopup(new DeckEmptyPopup());
            return;
        }

        _battleButton.Style.Opacity = PressedOpacity;
        PlayClicked?.Invoke();
    }
}
