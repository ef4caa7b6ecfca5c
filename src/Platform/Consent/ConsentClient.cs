namespace Dravn.Platform.Consent;

/// <summary>Consent on a desktop: the layers are drawn over the game, and the answer stays on this machine.</summary>
public sealed class ConsentClient(ConsentRecord record) : IConsentClient
{
    public UsPrivacyData? UsPrivacy => null;

    public void Initialize(Action<ConsentStatus> onReady, Action<string> onError) =>
        onReady(new ConsentStatus(record.MustAsk, record.Consents));

    // The game cannot go on without an answer, so closing the settings from here leads back to the question.
    public void ShowFirstLayer(BannerSettings settings, Action<ConsentAnswer> onDismiss) => new ConsentQuestion(
        granted => Answer(granted, onDismiss),
        () => ShowSettings(settings, onDismiss, close: () => ShowFirstLayer(settings, onDismiss))).Open();

    public void ShowSecondLayer(BannerSettings settings, Action<ConsentAnswer> onDismiss) =>
        ShowSettings(settings, onDismiss, close: () => onDismiss(new ConsentAnswer(record.Consents)));

    /// <summary>No desktop system has such a prompt, or withholds anything without one.</summary>
    public void PromptForTracking(Action<TrackingStatus> onAnswer) => onAnswer(TrackingStatus.Authorized);

    private void ShowSettings(BannerSettings settings, Action<ConsentAnswer> onDismiss, Action close) => new PrivacySettings(
        record, granted => Answer(granted, onDismiss), settings.SecondLayerHasCloseButton ? close : null).Open();

    private void Answer(IEnumerable<ConsentPurpose> granted, Action<ConsentAnswer> onDismiss)
    {
        record.Save(granted);
        onDismiss(new ConsentAnswer(record.Consents));
    }
}
