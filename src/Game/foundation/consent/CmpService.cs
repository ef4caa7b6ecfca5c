/*
 * Collects the player's consent through the platform client and answers HasConsent from a
 * dictionary keyed by template id. Initialisation either takes over the stored consents or shows
 * the first layer; both ways end in ApplyConsent, which stores the answer, raises ConsentsChanged
 * and releases the waiting boot. The privacy settings lead through the same method later, so
 * services can react while the game runs.
 */
using Code.Services.Terms;
using Dravn.Platform;
using Dravn.Platform.Consent;

namespace Code.Services.CMP;

/// <summary>What the player has consented to. It holds the boot back until there is an answer.</summary>
public sealed class CmpService : ServiceSingleton<CmpService>
{
    private readonly IConsentClient _client = PlatformKit.Current.Consent;
    private readonly Dictionary<string, ServiceConsent> _serviceConsents = [];
    private bool _isInitialized;

    /// <summary>Once for each answer, whether or not it differs from the last.</summary>
    public event Action? ConsentsChanged;

    protected override Type[] DependsOn { get; } = [typeof(TermsService)];

    public bool HasConsent(string templateId)
    {
        if (!_isInitialized)
        {
            Log.Error("CMP not initialized");
            return false;
        }

        // An unknown template id counts as refused, just like an entry that is not granted.
        return _serviceConsents.GetValueOrDefault(templateId) is { Granted: true };
    }

    public void ShowPrivacySettings() => ShowSecondLayer();

    /// <summary>
    /// False as well when the client has no US privacy data.
    /// </summary>
    public bool OptedDoNotSell() => _client.UsPrivacy is { OptedOut: true };

    protected override Task InitializeService()
    {
        _client.Initialize(OnInitialize, OnError);
        return Wait.Until(() => _isInitialized);
    }

    private static BannerSettings GetBannerSettings() => new(
        DisableSystemBackButton: true, StatusBarColor: "#F3F3FB", FirstLayerLayout.PopupCenter, SecondLayerHasCloseButton: true);

    private void OnInitialize(ConsentStatus status)
    {
        if (status.ShouldCollectConsent)
        {
            ShowFirstLayer();
        }
        else
        {
            ApplyConsent(status.Consents);
        }
    }

    /// <summary>
    /// Only reports: _isInitialized stays false, so the boot goes on waiting for an answer.
    /// </summary>
    private void OnError(string message) => ReportError(new Exception($"error initializing cmp: {message}"));

    private void OnUserResponse(ConsentAnswer answer) => ApplyConsent(answer.Consents);

    private void ShowFirstLayer() => _client.ShowFirstLayer(GetBannerSettings(), OnUserResponse);

    private void ShowSecondLayer() => _client.ShowSecondLayer(GetBannerSettings(), OnUserResponse);

    private void ApplyConsent(IEnumerable<ServiceConsent> consents)
    {
        foreach (var consent in consents)
        {
            // Merges instead of replacing: an id missing from a later answer keeps its earlier
            // entry. The event follows the loop, so subscribers see the whole answer.
            _serviceConsents[consent.TemplateId] = consent;
            Log.Info($"consent: {consent.TemplateId} {consent.Granted}");
        }

        // Raise catches what a subscriber throws; otherwise the next line would be skipped and the
        // boot would keep waiting.
        Raise(ConsentsChanged, e => Log.Error($"error invoking consents changed: {e.Message}"));
        _isInitialized = true;
    }
}
