using Code.Battle;
using Code.Initialization;
using Code.Lib;
using Code.Lib.Enums;
using Code.Services;
using Code.Services.Adventure;
using Code.Services.Terms;
using Code.Services.Version;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.UI;

// Which screen follows which: from the start-up events, into a battle, and back.
public sealed partial class UIManager
{
    private const int PurgatoryPollMilliseconds = 100;

    public void ShowNotEnoughResources(CurrencyRecord[] currency) => ShowNewPopup(new InsufficientResourcePopup(currency));

    /// <summary>The one way into a battle, new or resumed.</summary>
    public void NewBattle(BattleRecord battle) => WhileLoading(async () =>
    {
        try
        {
            await ShowModal(new InBattleModal());
            BattleManager.RequestBattle(battle);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            OnCriticalError(exception.Message);
        }
    }).Forget();

    /// <summary>
    /// A battle leaves more garbage than anything else, and its screen, with all it held, goes when the first screen after it
    /// comes: the purgatory or the result. Memory goes back a frame after that, so that the collection finds the battle's screen
    /// gone and stays off the frame that lays out and draws the new one.
    /// </summary>
    public void ShowBattleResult(bool didWin, bool dungeonCleared, BattleType battleType, Rewards? rewards) =>
        ShowAfterPurgatory(
            () => new BattleResultModal(didWin, dungeonCleared, battleType, rewards),
            firstShown: () => GiveBackMemoryNextFrame().Forget()).Forget();

    /// <summary>Has the player deal with every fallen hero, and ends when none is left.</summary>
    public Task ClearPurgatory() => ClearPurgatory(shown: null);

    private async Task ClearPurgatory(Action? shown)
    {
        if (AdventureService.Instance.GetPurgatory() is not { Count: > 0 })
        {
            return;
        }

        bool completed = false;
        var purgatory = new PurgatoryHeroModal();
        purgatory.Completed += () => completed = true;
        await ShowModal(purgatory);
        shown?.Invoke();
        while (!completed)
        {
            await Wait.Milliseconds(PurgatoryPollMilliseconds);
        }
    }

    /// <summary>After a win the run goes on, so the way back leads to the battle preparation.</summary>
    public void ReturnToMainMenu(bool didWin) => ShowModal(didWin ? new BattleModal() : new MenuModal(MenuModal.Tab.Home));

    public void ReturnToOrvendel() => ShowModal(new MenuModal(MenuModal.Tab.Orvendel));

    public void ReturnToOrvendelCampaigns() => ShowModal(new FactionCampaignModal());

    protected override void OnEnable()
    {
        InitManager.Error += OnCriticalError;
        InitManager.LoadingStarted += OnLoadingStarted;
        InitManager.LoadingComplete += OnLoadingComplete;
        InitManager.BattleNotFinished += NewBattle;
        ServiceBase.Error += OnCriticalError;
        Boot.Error += OnCriticalError;
        VersionService.UpdateRequired += OnUpdateRequired;
        VersionService.InMaintenance += OnMaintenance;
        TermsService.NeedsTermsAcceptance += OnTermsAcceptanceNeeded;
    }

    protected override void OnDisable()
    {
        InitManager.Error -= OnCriticalError;
        InitManager.LoadingStarted -= OnLoadingStarted;
        InitManager.LoadingComplete -= OnLoadingComplete;
        InitManager.BattleNotFinished -= NewBattle;
        ServiceBase.Error -= OnCriticalError;
        Boot.Error -= OnCriticalError;
        VersionService.UpdateRequired -= OnUpdateRequired;
        VersionService.InMaintenance -= OnMaintenance;
        TermsService.NeedsTermsAcceptance -= OnTermsAcceptanceNeeded;
    }

    /// <param name="firstShown">Called once, when the first screen has come: the purgatory, or else the next.</param>
    private async Task ShowAfterPurgatory(Func<ModalBase> next, Action? firstShown = null)
    {
        bool shown = false;
        await ClearPurgatory(shown: () =>
        {
            shown = true;
            firstShown?.Invoke();
        });
        await ShowModal(next());
        if (!shown)
        {
            firstShown?.Invoke();
        }
    }

    private static async Task GiveBackMemoryNextFrame()
    {
        await Wait.NextFrame();
        App.GiveBackMemory();
    }

    private void OnCriticalError(string message) => Guarded(() => _errorContainer.Add(new Error(message))).Forget();

    private void OnLoadingStarted() => ShowModal(new InitModal());

    private void OnLoadingComplete() => ShowAfterPurgatory(() => new MenuModal(MenuModal.Tab.Home)).Forget();

    private void OnTermsAcceptanceNeeded() => ShowNewPopup(new TermsPopup());

    private void OnMaintenance() => ShowNewPopup(new MaintenancePopup());

    private void OnUpdateRequired() => ShowNewPopup(new UpdatePopup());
}
