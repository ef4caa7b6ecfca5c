using Code.Services.Adventure;
using Code.Services.Analytics;
using Code.Services.ATT;
using Code.Services.Attribution;
using Code.Services.Authentication;
using Code.Services.CMP;
using Code.Services.Economy;
using Code.Services.Environment;
using Code.Services.Hero;
using Code.Services.Orvendel;
using Code.Services.Platform;
using Code.Services.Profile;
using Code.Services.Shop;
using Code.Services.Terms;
using Code.Services.Token;
using Code.Services.Town;
using Code.Services.Tutorial;
using Code.Services.Version;

namespace Code.Services;

/// <summary>
/// Initialises the services in waves, each after its dependencies. The first use of this class creates them all.
/// </summary>
public sealed class Boot
{
    private const int PollMilliseconds = 100;

    private static readonly PerGame<Boot> Current = new(() => new Boot());

    private readonly List<ServiceBase> _servicesToBoot =
    [
        TermsService.Create(),
        EnvironmentService.Create(),
        SettingsService.Create(),
        AttService.Create(),
        CmpService.Create(),
        AttributionService.Create(),
        EnvironmentService.Create(),
        PlatformServices.Create(),
        PlatformAuthentication.Create(),
        AnalyticsService.Create(),
        AuthenticationService.Create(),
        VersionService.Create(),
        HeroService.Create(),
        ProfileService.Create(),
        EconomyService.Create(),
        TokenService.Create(),
        ShopService.Create(),
        TownService.Create(),
        OrvendelService.Create(),
        AdventureService.Create(),
        TutorialService.Create(),
    ];

    private Action<int, int>? _progressReported;
    private Action<string>? _error;
    private int _bootedCount;
    private int _bootTaskCount;
    private bool _hasErrors;
    private bool _completed;

    private Boot()
    {
    }

    /// <summary>An entry has finished: how many have so far, and how many there are.</summary>
    public static event Action<int, int>? ProgressReported
    {
        add => Current.Value._progressReported += value;
        remove => Current.Value._progressReported -= value;
    }

    /// <summary>An entry has failed, with this message.</summary>
    public static event Action<string>? Error
    {
        add => Current.Value._error += value;
        remove => Current.Value._error -= value;
    }

    /// <summary>Completes once every service is ready. After an error it never does.</summary>
    public static async Task Run()
    {
        var boot = Current.Value;
        boot._bootTaskCount = boot._servicesToBoot.Count;
        boot.RunPasses().Forget();
        while (!boot._completed)
        {
            await Wait.Milliseconds(PollMilliseconds);
        }
    }

    private async Task RunPasses()
    {
        try
        {
            while (_servicesToBoot.Count > 0 && !_hasErrors)
            {
                await StartServices();
            }
        }
        catch (Exception exception) when (!_hasErrors)
        {
            // Without its error the start-up screen would wait for ever.
            Fail("the next wave", exception);
        }

        _completed = !_hasErrors;
    }

    private Task StartServices()
    {
        // Last to first, so that a service is looked at before its dependencies, and never shares a pass with a quick one.
        var started = new List<Task>();
        for (int index = _servicesToBoot.Count - 1; index >= 0; index--)
        {
            var service = _servicesToBoot[index];
            if (ServiceBase.ValidateDependencies(service))
            {
                _servicesToBoot.RemoveAt(index);
                started.Add(InitializeService(service));
            }
        }

        return started.Count > 0
            ? Task.WhenAll(started)
            : throw new InvalidOperationException($"{_servicesToBoot[0].GetType().Name} waits for a service that never starts.");
    }

    private async Task InitializeService(ServiceBase service)
    {
        try
        {
            await service.Initialize();
        }
        catch (Exception exception)
        {
            Fail(service.GetType().Name, exception);
            return;
        }

        _bootedCount++;
        try
        {
            _progressReported?.Invoke(_bootedCount, _bootTaskCount);
        }
        catch (Exception)
        {
            // A broken progress bar is no reason to stop the boot.
        }
    }

    private void Fail(string what, Exception exception)
    {
        _hasErrors = true;
        Log.Error($"Exception during boot of {what}");
        Log.Error(exception);
        _error?.Invoke(exception.Message);
    }
}
