using Dravn.Platform;

namespace Code.Services.Platform;

/// <summary>Starts the core of the online services, which the sign-in, the analytics and the store build on.</summary>
public sealed class PlatformServices : ServiceSingleton<PlatformServices>
{
    protected override Type[] DependsOn => [];

    protected override Task InitializeService() => PlatformKit.Current.Online.Initialize();
}
