namespace Dravn.Platform.Consent;

/// <summary>
/// Asks the player what the game may do with their data, and remembers the answer. Callbacks come on the main thread.
/// </summary>
public interface IConsentClient
{
    /// <summary>Null where no US privacy choice has been recorded.</summary>
    UsPrivacyData? UsPrivacy { get; }

    void Initialize(Action<ConsentStatus> onReady, Action<string> onError);

    /// <summary>The short question that comes before the game starts.</summary>
    void ShowFirstLayer(BannerSettings settings, Action<ConsentAnswer> onDismiss);

    /// <summary>The privacy settings, with a switch for each service.</summary>
    void ShowSecondLayer(BannerSettings settings, Action<ConsentAnswer> onDismiss);

    /// <summary>Asks the operating system whether the player allows tracking across applications.</summary>
    void PromptForTracking(Action<TrackingStatus> onAnswer);
}

public sealed record ServiceConsent(string TemplateId, bool Granted);

public sealed record ConsentStatus(bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents);

public sealed record ConsentAnswer(IReadOnlyList<ServiceConsent> Consents);

public sealed record UsPrivacyData(bool OptedOut);

public enum TrackingStatus
{
    Authorized,
    Denied,
    NotDetermined,
    Restricted,
}
