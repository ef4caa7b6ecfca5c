/*
 * Drives the game by tapping elements found in the current view, and records an Opening for each
 * screen, popup or battle that follows. Take makes its visits in a fixed order, and each step
 * starts from the view that the last one left, so none can be moved or dropped alone. Glance
 * closes what it opened, while Open leaves it up for the next steps; both rely on Watch to play
 * frames until the view has settled. The list of openings is never emptied, so a Tour is good for
 * one Take.
 */
using Code.Lib.Enums;
using Code.Services.Orvendel;
using Code.UI;
using Code.UI.Components;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Modals;
using Code.UI.Objects;
using Code.UI.Popups;
using Dravn.Engine.UI;

namespace Dravn.Bench.Window;

/// <summary>Taps its way from the main menu through the game's screens and popups and a duel, and back to the main menu.</summary>
/// <param name="linger">Called on each screen, once it has opened.</param>
internal sealed class Tour(WatchedGame game, Action<string>? linger = null)
{
    /// <summary>Long enough for entrance animations, and for what arrives with a reply.</summary>
    private const int FramesWatched = 30;

    private readonly List<Opening> _openings = [];

    /// <summary>
    /// Read afresh at each use, since a tap may have changed it. While a popup is open, searches
    /// look in the popup and not in the screen beneath.
    /// </summary>
    private Element View => game.View!;

    public List<Opening> Take()
    {
        Watch<MenuModal>("main menu");
        VisitTown();
        VisitCamp();
        Open<MenuModal>("shop", Button("Shop"));
        VisitHall();
        Open<MenuModal>("home tab", Button("Home"));
        return _openings;
    }

    private void VisitTown()
    {
        Glance<SettingsPopup>("settings", View.Find<HeaderPanel>().Find<IconButton>());
        Glance<ProfilePopup>("profile", View.Find<ProfilePanel>());
        Glance<TownHallBuildingPopup>("town hall", View.Find<Building>("townhall"));
        Glance<InventoryBuildingPopup>("inventory", View.Find<IconButton>("inventory"));
        // Left open, because the recruit is found inside it; the Close at the end of this method
        // shuts it.
        Open<BarracksBuildingPopup>("barracks", View.Find<Building>("warrior"));
        Glance<HeroInfoPopup>("recruit", View.Find<HeroHeadButton>());
        Close();
    }

    private void VisitCamp()
    {
        Open<BattleModal>("camp", View.Find<BattleButton>());
        Glance<InventoryEquipmentPopup>("loot", View.Find<EquipmentButton>());
        Open<BattleModal>("blacksmith", Button("Blacksmith"));
        Glance<BlacksmithEquipmentPopup>("blacksmith's item", View.Find<EquipmentButton>());
        Open<BattleModal>("powerups", Button("Powerups"));
        Open<DeckHeroPopup>("hero", View.Find<DeckSlotButton>("first"));
        Glance<SkillPopup>("skill", View.Find<SkillSlotButton>());
        Glance<RatingsPopup>("stats", Button("Show Stats"));
        Close();
        Open<MoveHeroModal>("party order", Button("edit"));
        Open<BattleModal>("back to camp", Button("Done"));
        Open<MenuModal>("back to menu", View.Find<CloseButton>());
    }

    private void VisitHall()
    {
        Open<MenuModal>("hall", Button("Orvendel"));
        Glance<OrvendelDetailsPopup>("hall's hero", View.Find<OrvendelSlotButton>("first"));
        Open<FactionCampaignModal>("campaigns", Button("Campaigns"));
        Open<MenuModal>("back to hall", View.Find<CloseButton>());
        Open<PvpPopup>("duels", Button("Duel"));
        Open<PvpPopup>("leaderboard", Button("Leaderboard"));
        Glance<ViewOrvendelDeckPopup>("rival's deck", View.Find<LeaderboardItem>());
        Close();

        // The same rival each time: a new one would be a first time again.
        var duel = Duels.Arrange(game, seed: 0, Battleground.Arena);
        game.Next(() => UIManager.Instance.NewBattle(duel));
        Watch<InBattleModal>("battle");

        // The result opens a while after the deciding blow.
        Duels.HurryToDecision(game);
        // Also takes in the frames between the decision and the result screen, as Watch records
        // from its first frame on.
        Watch<BattleResultModal>("battle result");
        Open<MenuModal>("back from battle", ((BattleResultModal)View).GetCollectButton());
    }

    private Label Button(string text) => View.Find<Label>(text: text);

    private void Glance<T>(string name, Element target)
    {
        Open<T>(name, target);
        Close();
    }

    private void Open<T>(string name, Element target)
    {
        // The tap is only queued here. It is carried out in the first frame that Watch plays, so
        // the cost of handling it counts towards the opening.
        game.Tap(target);
        Watch<T>(name);
    }

    private void Watch<T>(string name)
    {
        List<Frame> frames = [];
        int shown = 0;
        foreach (var frame in game.Play())
        {
            frames.Add(frame);
            // Ends on a complete frame once the view has been up for 30. If it appears in frame 5,
            // the thirtieth is frame 34; should 34 and 35 lack a picture, the watch ends with 36.
            if (game.Shows<T>() && ++shown >= FramesWatched && frame.IsComplete)
            {
                break;
            }

            // The main menu's opening starts where the start-up screen ends.
            if (game.Shows<InitModal>())
            {
                frames.Clear();
            }
        }

        _openings.Add(Opening.Of(name, frames));
        // Comes after the opening is recorded, so frames that the callback steps through are not
        // part of it.
        linger?.Invoke(name);
    }

    private void Close()
    {
        game.Tap(View.Find<CloseButton>());
        // Plays the queued tap and lets the popup go before the next search; these frames belong
        // to no opening. Count is what makes the lazy sequence run.
        _ = game.Play().Take(10).Count();
    }
}
