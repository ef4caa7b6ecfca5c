/*
 * Prepares the next fight: it shows the party and its power, one of three tabs, and the stage
 * panel whose play button starts the attempt. OnTabChanged builds a fresh panel for the chosen tab
 * and keeps it in _tabPanel, which the item getters and the sale rely on. Play runs in a fixed
 * order: check the deck, lock the party, start the sale animation and the backend attempt side by
 * side, wait for both, then hand the result to UIManager.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Adventure.Library;
using Code.Services.Economy;
using Code.UI.Components;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Popups;
using Code.Util;

namespace Code.UI.Modals;

/// <summary>The camp between two battles: the party, its loot, the blacksmith, and the way into the next fight.</summary>
public sealed class BattleModal : ModalBase
{
    private const string LootTab = "Loot";
    private const string BlacksmithTab = "Blacksmith";
    private const string PowerupsTab = "Powerups";
    private const int PauseAfterSaleMilliseconds = 200;

    private readonly Label _teamPowerLabel = new("", "l", "teamPowerLabel");
    private readonly ActionButton _editButton = new ActionButton("edit").WithClass("blue", "editButton").OnPress(OnEditClicked);
    private readonly DeckPanel _deckPanel = new();
    private readonly ScrollView _tabContent = new();
    private readonly StagePanel _stagePanel = new();
    private readonly TabNav _tabNav;
    private readonly Element _blacksmithButton;
    private UIBase? _tabPanel;
    /// <summary>
    /// Stays set for the life of the screen once an attempt has begun, so further taps on play
    /// cannot start a second one.
    /// </summary>
    private bool _alreadyLoadingBattle;

    public BattleModal()
        : base("", closable: true)
    {
        var blacksmith = Tab(BlacksmithTab, IconType.BattleBlacksmith);
        _blacksmithButton = blacksmith.Display;
        _tabNav = new TabNav(Tab(LootTab, IconType.BattleLoot), blacksmith, Tab(PowerupsTab, IconType.BattleTicket));

        OnCloseClicked += () => UIManager.Instance.ReturnToMainMenu(didWin: false);
        _tabNav.ChangeTab += OnTabChanged;
        _stagePanel.PlayClicked += () => OnPlayClicked().Forget();

        Add(new Element("content").With(
            _teamPowerLabel,
            _editButton,
            _deckPanel,
            new Element("resourceContainer").With(new Objects.Resource(EconomyService.GoldCurrencyId)),
            new Panel().With(_tabNav, _tabContent),
            _stagePanel));
        OnDeckRefreshed(AdventureService.Instance.GetDeck());
        // Builds the first panel directly, so that _tabPanel is filled before anything asks for
        // it.
        OnTabChanged(LootTab);
    }

    /// <summary>
    /// The cast doubles as a check of the open tab: with another panel showing, the result is null.
    /// </summary>
    public EquipmentButton? GetFirstItemOfType(EquipmentType type) => (_tabPanel as InventoryPanel)?.GetFirstItemOfType(type);

    public EquipmentButton? GetFirstItemInBlacksmithOfType(EquipmentType type) =>
        (_tabPanel as BlacksmithPanel)?.GetFirstItemOfType(type);

    public ActionButton GetPlayButton() => _stagePanel.GetPlayButton();

    public DeckSlotButton? GetFirstAvailableDeckSlot() => _deckPanel.GetFirstAvailableSlot();

    public Element GetBlacksmithButton() => _blacksmithButton;

    public ActionButton GetEditButton() => _editButton;

    public DeckPanel GetDeckPanel() => _deckPanel;

    public void NavigateBlacksmith() => _tabNav.SelectTab(BlacksmithTab);

    protected override void OnAdded() => AdventureService.Instance.DeckRefreshed += OnDeckRefreshed;

    protected override void OnRemoved() => AdventureService.Instance.DeckRefreshed -= OnDeckRefreshed;

    private static TabNav.Tab Tab(string name, IconType icon) =>
        new(name, new Element().With(new PictoIcon(icon, 48), new Label(name, "m")));

    private static bool IsDeckEmpty() => AdventureService.Instance.GetDeck().IsEmpty();

    private static void OnEditClicked() => UIManager.Instance.ShowModal(new MoveHeroModal());

    /// <summary>
    /// A missing deck counts as power 0.
    /// </summary>
    private void OnDeckRefreshed(Deck? deck) => _teamPowerLabel.Text = $"Team Power: {deck?.GetTotalPower() ?? 0:N0}";

    private void OnTabChanged(string selector)
    {
        _tabPanel = selector switch
        {
            LootTab => new InventoryPanel(),
            BlacksmithTab => new BlacksmithPanel(),
            PowerupsTab => new PowerupsPanel(),
            _ => null,
        };
        _tabContent.Clear();
        // Back to the top, as the scroll view is shared by the tabs and could keep the offset of
        // the previous one.
        _tabContent.With(_tabPanel).ScrollOffset = 0;
    }

    private async Task OnPlayClicked()
    {
        // Comes before the flag is set, so a player who is sent away by the popup can fill the
        // deck and press play again.
        if (IsDeckEmpty())
        {
            await UIManager.Instance.ShowNewPopup(new DeckEmptyPopup());
            return;
        }

        if (_alreadyLoadingBattle)
        {
            return;
        }

        _alreadyLoadingBattle = true;
        LockParty();
        // An async method runs up to its first unfinished await before it returns. The loot panel
        // is therefore selected and made unreactive before Attempt is called on the next line;
        // swapping the two would lose that.
        var sale = SellInventoryRoutine();
        var attempt = AdventureService.Instance.Attempt();
        await sale;
        HapticHelper.Success();
        // The sale usually covers the waiting time. Only an attempt that is still running gets the
        // loading overlay, which receives the same task and starts no second request.
        if (!attempt.IsCompleted)
        {
            await UIManager.Instance.WhileLoading(() => attempt);
        }

        UIManager.Instance.NewBattle(await attempt);
    }

    // The backend has sold the loot and fixed the party while both are still on screen, and would refuse any change to them.
    private void LockParty()
    {
        _deckPanel.IsEnabled = _editButton.IsEnabled = _tabContent.IsEnabled = false;
        OnCloseClicked = null;
    }

    private async Task SellInventoryRoutine()
    {
        // Must precede the unsubscription below: the change event is what puts an InventoryPanel
        // into _tabPanel if another tab was open, and the cast depends on it.
        _tabNav.SelectTab(LootTab);
        // From here on a tab change no longer replaces the content, so the panel being animated
        // stays in place.
        _tabNav.ChangeTab -= OnTabChanged;

        // The attempt empties the inventory, which must not cut the sale short.
        var loot = (InventoryPanel)_tabPanel!;
        loot.SetReactive(false);
        await loot.AnimateSellItems();
        await Wait.Milliseconds(PauseAfterSaleMilliseconds);
        loot.SetReactive(true);
    }
}
