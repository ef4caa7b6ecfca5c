using Code.Services.Authentication;

namespace Code.Services.Hero;

/// <summary>Heroes arrive inside the records of other services, so this one only marks their place in the boot.</summary>
public sealed class HeroService : ServiceSingleton<HeroService>
{
    protected override Type[] DependsOn { get; } = [typeof(AuthenticationService)];

    protected override Task InitializeService()
    {
        ReportProgress(1, "hero service initialised...");
        return Wait.NextFrame();
    }
}
