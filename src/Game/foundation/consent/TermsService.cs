/*
 * Compares the accepted version in the preferences with the current one and keeps
 * InitializeService waiting while it is lower. If acceptance is needed, NeedsTermsAcceptance is
 * raised once, so the listener must be subscribed before this service starts. AcceptTerms then
 * stores the version, which ends the wait.
 */
using Dravn.Platform;

namespace Code.Services.Terms;

/// <summary>Holds the boot back until the player has accepted the current terms of use and privacy policy.</summary>
public sealed class TermsService : ServiceSingleton<TermsService>
{
    public const string PreferenceKey = "vosk_tospp_version";
    public const string LastUpdated = "2023-11-15";
    /// <summary>
    /// Raising this asks players again: with 2 here, a stored 1 is lower and NeedToShow returns
    /// true. LastUpdated plays no part in that check.
    /// </summary>
    public const int Version = 1;

    private static readonly PerGame<Action?> NeedsAcceptanceHandlers = new();
    private static readonly PerGame<Action?> AcceptedHandlers = new();

    public static event Action? NeedsTermsAcceptance
    {
        add => NeedsAcceptanceHandlers.Value += value;
        remove => NeedsAcceptanceHandlers.Value -= value;
    }

    public static event Action? TermsAccepted
    {
        add => AcceptedHandlers.Value += value;
        remove => AcceptedHandlers.Value -= value;
    }

    public static string TermsURL => PlatformKit.Current.Settings.TermsUrl;

    public static string PrivacyURL => PlatformKit.Current.Settings.PrivacyUrl;

    protected override Type[]? DependsOn => null;

    public static bool NeedToShow() => App.Preferences.GetInt(PreferenceKey) < Version;

    public void AcceptTerms()
    {
        // Stored before the event, so subscribers already find NeedToShow false, and one that
        // throws cannot undo the acceptance.
        App.Preferences.SetInt(PreferenceKey, Version);
        Raise(AcceptedHandlers.Value, e => ReportError(new Exception($"error invoking terms accepted event: {e}")));
    }

    protected override Task InitializeService()
    {
        if (NeedToShow())
        {
            Raise(NeedsAcceptanceHandlers.Value, e => ReportError(new Exception($"error invoking terms acceptance: {e}")));
        }

        return Wait.Until(() => !NeedToShow());
    }
}
