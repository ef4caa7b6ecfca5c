using Code.Services;
using static Plugins.VoskHaptic.Haptic;

namespace Code.Util;

/// <summary>
/// The haptic patterns. Each returns at once, never fails, and plays only if the player has haptics on as it starts.
/// </summary>
public static class HapticHelper
{
    private const int PauseMilliseconds = 100;

    public static void Click() => Play(LightFeedback).Forget();

    public static void HeavyClick() => Play(HeavyFeedback).Forget();

    public static void Success() => Play(MediumFeedback, HeavyFeedback).Forget();

    public static void Celebration() => Play(MediumFeedback, MediumFeedback, LightFeedback, HeavyFeedback).Forget();

    public static void Pop() => Play(MediumFeedback).Forget();

    public static void BuildExpectation() => Play(LightFeedback, LightFeedback, LightFeedback).Forget();

    private static async Task Play(Action first, params Action[] rest)
    {
        if (SettingsService.Instance?.GetHapticsEnabled() != true)
        {
            return;
        }

        first();
        foreach (var pulse in rest)
        {
            await Wait.Milliseconds(PauseMilliseconds);
            pulse();
        }
    }
}
