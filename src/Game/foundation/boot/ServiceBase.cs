namespace Code.Services;

/// <summary>A long-lived service, which the boot initialises once the services that it depends on are ready.</summary>
public abstract class ServiceBase : SceneComponent
{
    private const string ErrorText = "error in service.";

    private static readonly PerGame<Action<string>?> ErrorHandlers = new();
    private static readonly PerGame<Dictionary<Type, ServiceBase>> Instances = new(() => []);

    private bool _initialized;

    /// <summary>An operation of any service has failed.</summary>
    public static event Action<string>? Error
    {
        add => ErrorHandlers.Value += value;
        remove => ErrorHandlers.Value -= value;
    }

    public event Action<float, string>? ProgressReported;

    /// <summary>The services that must be initialised before this one starts.</summary>
    protected abstract Type[]? DependsOn { get; }

    public static bool ValidateDependencies(ServiceBase instance) =>
        instance.GetDependencies().All(type => Find(type) is { _initialized: true });

    public async Task Initialize()
    {
        await InitializeService();
        _initialized = true;
    }

    private protected static ServiceBase? Find(Type type) =>
        Instances.Value.GetValueOrDefault(type) is { IsDestroyed: false } service ? service : null;

    private protected static T Register<T>(T service)
        where T : ServiceBase
    {
        Instances.Value[typeof(T)] = service;
        return service;
    }

    /// <summary>Raises an event whose subscribers must not be able to fail the service.</summary>
    protected static void Raise(Action? handlers, Action<Exception> onFailure)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            onFailure(exception);
        }
    }

    /// <summary>Runs a step whose failure becomes the inner exception of one with this message.</summary>
    protected static async Task FailingAs(string message, Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception exception)
        {
            throw new Exception(message, exception);
        }
    }

    /// <summary>Completes only when the service is usable. Until then it holds back the rest of the boot.</summary>
    protected abstract Task InitializeService();

    protected void ReportProgress(float progress, string message) => ProgressReported?.Invoke(progress, message);

    protected void ReportError(Exception e)
    {
        Log.Error(ErrorText);
        Log.Error(e);
        ErrorHandlers.Value?.Invoke(ErrorText);
    }

    /// <summary>Runs a remote operation. A failure is reported, and then rethrown to the caller.</summary>
    protected async Task<TResult> Reporting<TResult>(Func<Task<TResult>> operation)
    {
        try
        {
            return await operation();
        }
        catch (Exception exception)
        {
            ReportError(exception);
            throw;
        }
    }

    /// <inheritdoc cref="Reporting{TResult}"/>
    protected Task Reporting(Func<Task> operation) => Reporting(async () =>
    {
        await operation();
        return true;
    });

    private Type[] GetDependencies() => DependsOn ?? [];
}
