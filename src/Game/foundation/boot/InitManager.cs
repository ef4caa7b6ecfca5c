/*
 * Runs the start-up sequence and publishes its stages as static events. Start launches Init, which
 * raises LoadingStarted, waits for Boot.Run and then raises either BattleNotFinished or
 * LoadingComplete. Events are not replayed, so a listener has to subscribe before the stage it
 * cares about.
 */
using Code.Services;
using Code.Services.Adventure;
using Code.Services.Orvendel;

namespace Code.Initialization;

/// <summary>Starts the client: runs the boot, then announces either a battle to resume or the normal start.</summary>
public sealed class InitManager : SceneComponent
{
    private const string ErrorText = "error in init.";

    private static readonly PerGame<Action?> LoadingStartedHandlers = new();
    private static readonly PerGame<Action<Lib.Battle>?> BattleNotFinishedHandlers = new();
    private static readonly PerGame<Action?> LoadingCompleteHandlers = new();
    private static readonly PerGame<Action<string>?> ErrorHandlers = new();

    public static event Action? LoadingStarted
    {
        add => LoadingStartedHandlers.Value += value;
        remove => LoadingStartedHandlers.Value -= value;
    }

    /// <summary>Takes the place of <see cref="LoadingComplete"/> when the backend still holds a battle for the player.</summary>
    public static event Action<Lib.Battle>? BattleNotFinished
    {
        add => BattleNotFinishedHandlers.Value += value;
        remove => BattleNotFinishedHandlers.Value -= value;
    }

    public static event Action? LoadingComplete
    {
        add => LoadingCompleteHandlers.Value += value;
        remove => LoadingCompleteHandlers.Value -= value;
    }

    public static event Action<string>? Error
    {
        add => ErrorHandlers.Value += value;
        remove => ErrorHandlers.Value -= value;
    }

    protected override void Start()
    {
        App.TargetFrameRate = 60;
        // Start returns while the boot is still running. Nobody awaits the task, so Init has to
        // catch its own failures.
        Init().Forget();
    }

    private static async Task Init()
    {
        try
        {
            LoadingStartedHandlers.Value?.Invoke();
            // A service that fails to initialise does not reach the catch below: Boot.Run then
            // never completes, and the failure is announced through Boot.Error instead.
            await Boot.Run();
            Log.Info("successfully booted.");
            // Both services are initialised by now, so their data can be read. An Orvendel battle
            // takes precedence; the adventure is asked only if there is none.
            if ((OrvendelService.Instance.GetOrvendel().Battle ?? AdventureService.Instance.GetAdventure().Battle) is { } battle)
            {
                BattleNotFinishedHandlers.Value?.Invoke(battle);
            }
            else
            {
                LoadingCompleteHandlers.Value?.Invoke();
            }
        }
        catch (Exception exception)
        {
            Log.Error(ErrorText);
            Log.Error(exception);
            // Also reached when a subscriber of one of the events above throws. Listeners get only
            // the fixed text; the details go to the log.
            ErrorHandlers.Value?.Invoke(ErrorText);
        }
    }
}
