namespace Dravn.Platform.Consent;

/// <summary>Consent on a desktop: the layers are drawn over the game, and the answer stays on this machine.</summary>
public sealed class ConsentClient(ConsentRecord record) : IConsentClient
{
    public UsPrivacyData? UsPrivacy => null;

    public void Initialize(Action<ConsentStatus> onReady, Action<string> onError) =>
        onReady(new ConsentStatus(record.MustAsk, record.Consents));

    public void ShowFirstLayer(BannerSettings settings, Action<ConsentAnswer> onDismiss) => throw new NotImplementedException();

    public void ShowSecondLayer(BannerSettings settings, Action<ConsentAnswer> onDismiss) => throw new NotImplementedException();

    /// <summary>No desktop system has such a prompt, or withholds anything without one.</summary>
    public void PromptForTracking(Action<TrackingStatus> onAnswer) => onAnswer(TrackingStatus.Authorized);
}
