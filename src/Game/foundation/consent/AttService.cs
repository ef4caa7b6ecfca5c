/*
 * Holds back the services that depend on it until the tracking status is known. GetAttStatus
 * settles all three flags at once, so InitializeService passes its first wait and skips the
 * prompt.
 */
using Code.Services.Terms;
using Dravn.Platform;
using Dravn.Platform.Consent;

namespace Code.Services.ATT;

/// <summary>Settles the system's authorisation for app tracking, which this platform gives without a prompt.</summary>
public sealed class AttService : ServiceSingleton<AttService>
{
    private bool _isInitialized;
    private bool _showPrompt;
    private bool _isAuthorized;

    protected override Type[] DependsOn { get; } = [typeof(TermsService)];

    public bool IsAuthorized() => _isAuthorized;

    public void PromptAttPopup() => PlatformKit.Current.Consent.PromptForTracking(status =>
    {
        // The combined assignment keeps an authorisation that is already held, whatever the new
        // status is.
        _isAuthorized |= status == TrackingStatus.Authorized;
        _isInitialized = true;
    });

    protected override async Task InitializeService()
    {
        GetAttStatus();
        await Wait.Until(() => _isInitialized);
        if (_showPrompt)
        {
            // Reset first, or the wait below would end before the prompt's callback has set the
            // flag again.
            _isInitialized = false;
            PromptAttPopup();
            await Wait.Until(() => _isInitialized);
        }
    }

    private void GetAttStatus() => (_isInitialized, _showPrompt, _isAuthorized) = (true, false, true);
}
