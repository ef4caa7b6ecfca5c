/*
 * Keeps the haptics switch and the battle speed index in memory, filled from App.Preferences at
 * initialisation and written through by the setters. The getters read only the fields, so before
 * loading they report haptics off and the caller's default speed. SettingsLoaded is raised after
 * both fields are filled, so its handlers can read them.
 */
namespace Code.Services;

/// <summary>The player's settings on this device. Each is stored as soon as it is set.</summary>
public sealed class SettingsService : ServiceSingleton<SettingsService>
{
    public const string HapticsEnabled = "vosk.dravn.settings.HapticsEnabled";
    public const string BattleSpeedIndex = "vosk.dravn.settings.BattleSpeedToggle";

    /// <summary>
    /// Not 0, so that a stored index of 0 still counts as a choice.
    /// </summary>
    private const int NoChoice = -1;

    private static readonly PerGame<Action?> LoadedHandlers = new();

    private int _hapticsEnabled;
    private int _battleSpeedIndex = NoChoice;

    public static event Action? SettingsLoaded
    {
        add => LoadedHandlers.Value += value;
        remove => LoadedHandlers.Value -= value;
    }

    protected override Type[] DependsOn => [];

    /// <summary>
    /// Only 1 means on; any other stored number reads as off.
    /// </summary>
    public bool GetHapticsEnabled() => _hapticsEnabled == 1;

    public void SetHapticsEnabled(bool enabled)
    {
        _hapticsEnabled = enabled ? 1 : 0;
        App.Preferences.SetInt(HapticsEnabled, _hapticsEnabled);
    }

    /// <summary>The index is returned as it was stored, so the caller has to bound it.</summary>
    public int GetBattleSpeedIndex(int defaultIndex) => _battleSpeedIndex == NoChoice ? defaultIndex : _battleSpeedIndex;

    public void SetBattleSpeedIndex(int index)
    {
        // Passing -1 withdraws the choice, and the getter falls back to its default again.
        _battleSpeedIndex = index;
        App.Preferences.SetInt(BattleSpeedIndex, index);
    }

    protected override Task InitializeService()
    {
        LoadSettings();
        return Task.CompletedTask;
    }

    private void LoadSettings()
    {
        _battleSpeedIndex = App.Preferences.GetInt(BattleSpeedIndex, NoChoice);
        _hapticsEnabled = App.Preferences.GetInt(HapticsEnabled);
        Raise(LoadedHandlers.Value, _ => Log.Info("error invoking settings loaded."));
    }
}
