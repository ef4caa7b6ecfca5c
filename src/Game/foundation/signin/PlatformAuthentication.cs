/*
 * Checks consent when the service starts, and signs the installation in only when something first
 * asks for its player id or access token. Both getters go through EnsureSignedIn and read their
 * value from the online services afterwards, so neither is read before a sign-in has succeeded.
 */
using Code.Services.CMP;
using Dravn.Platform;
using Dravn.Platform.Identity;

namespace Code.Services.Platform;

/// <summary>The installation's anonymous identity. It signs in when first asked, and does not start without consent.</summary>
public sealed class PlatformAuthentication : ServiceSingleton<PlatformAuthentication>
{
    public const string TemplateId = "u5OQ-l0wp";

    private const string NoConsent = "user has not consented to platform authentication.";

    private readonly IOnlineServices _online = PlatformKit.Current.Online;
    private readonly AsyncGate _gate = new();

    protected override Type[] DependsOn { get; } = [typeof(PlatformServices), typeof(CmpService)];

    public async Task<string> GetPlatformPlayerId()
    {
        await EnsureSignedIn();
        return _online.PlayerId;
    }

    public async Task<string> GetAccessToken()
    {
        await EnsureSignedIn();
        return _online.AccessToken;
    }

    protected override Task InitializeService()
    {
        if (CmpService.Instance.HasConsent(TemplateId))
        {
            return Task.CompletedTask;
        }

        ReportError(new Exception(NoConsent));
        throw new Exception(NoConsent);
    }

    private async Task EnsureSignedIn()
    {
        // The check sits inside the gate so that callers who arrive together take turns: the first
        // signs in, and the next finds IsSignedIn true and skips it. A failed sign-in also
        // releases the turn.
        using var turn = await _gate.Enter();
        if (!_online.IsSignedIn)
        {
            await SignInAnonymouslyAsync();
        }
    }

    private Task SignInAnonymouslyAsync() => FailingAs("platform authentication failed.", _online.SignInAnonymously);
}
