/*
 * Sends sign-ins, registrations and purchases to the attribution client, which is initialised and
 * started only if consent is on record when this service boots. The sign-in and registration
 * handlers are attached in that same branch, so without consent those two are not sent. After
 * that, ConsentsChanged serves only to stop the client.
 */
using System.Globalization;
using Code.Services.ATT;
using Code.Services.Authentication;
using Code.Services.CMP;
using Dravn.Platform;
using Dravn.Platform.Telemetry;

namespace Code.Services.Attribution;

/// <summary>
/// Reports sign-ins, registrations and purchases. Withdrawn consent stops it at once; new consent counts from the next start.
/// </summary>
public sealed class AttributionService : ServiceSingleton<AttributionService>
{
    public const string TemplateId = "Gx9iMF__f";

    private readonly IAttributionClient _client = PlatformKit.Current.Attribution;

    /// <summary>
    /// AttService is not queried here; naming it only puts the start after the tracking
    /// authorisation is settled.
    /// </summary>
    protected override Type[] DependsOn { get; } = [typeof(AttService), typeof(CmpService)];

    private static string AppId => PlatformKit.Current.Settings.AttributionAppId;

    private static string DevKey => PlatformKit.Current.Settings.AttributionDevKey;

    /// <summary>
    /// The invariant culture fixes the decimal point: 4.99 is sent as "4.99" even where the
    /// device's culture would write "4,99". The quantity is fixed at 1, so the amount is the
    /// revenue of the whole purchase.
    /// </summary>
    public void ReportPurchase(string productId, string isoCurrencyCode, decimal amount) =>
        _client.SendEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_currency"] = isoCurrencyCode,
            ["af_revenue"] = amount.ToString(CultureInfo.InvariantCulture),
            ["af_quantity"] = "1",
            ["af_content_type"] = productId,
        });

    protected override Task InitializeService()
    {
        CmpService.Instance.ConsentsChanged += OnConsentsChanged;
        if (CmpService.Instance.HasConsent(TemplateId))
        {
            _client.Initialize(DevKey, AppId);
            // Attached before Start, so that a response to the client's first request is not
            // missed.
            _client.RequestResponse += OnRequestResponse;
            _client.Start();
            InitializeAttributionEvents();
        }
        else
        {
            Log.Info("attribution framework does not have permission from consent management platform.");
        }

        return Task.CompletedTask;
    }

    /// <summary>
    /// Detaching a handler that was never attached does nothing, so this also works when consent
    /// was missing at the start. CmpService.Instance is null once that service is destroyed, hence
    /// the null check.
    /// </summary>
    protected override void OnDestroy()
    {
        CmpService.Instance?.ConsentsChanged -= OnConsentsChanged;
        AuthenticationService.SignedUp -= OnAuthSignUp;
        AuthenticationService.SignedIn -= OnAuthSignIn;
    }

    private void InitializeAttributionEvents()
    {
        AuthenticationService.SignedUp += OnAuthSignUp;
        AuthenticationService.SignedIn += OnAuthSignIn;
    }

    private void OnConsentsChanged()
    {
        if (!CmpService.Instance.HasConsent(TemplateId) && !_client.IsStopped)
        {
            _client.Stop(stopped: true);
        }
    }

    private void OnAuthSignIn() => _client.SendEvent("af_login", null);

    private void OnAuthSignUp() => _client.SendEvent("af_complete_registration", null);

    private void OnRequestResponse(object? sender, EventArgs arguments)
    {
        if (arguments is RequestResponseEventArgs response)
        {
            _client.WriteLog("AttributionOnRequestResponse", $" status code {response.StatusCode}");
        }
    }
}
