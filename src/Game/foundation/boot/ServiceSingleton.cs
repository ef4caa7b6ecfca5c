namespace Code.Services;

/// <summary>A service that exists once per game, on a scene object of its own.</summary>
public abstract class ServiceSingleton<T> : ServiceBase
    where T : ServiceSingleton<T>, new()
{
    /// <summary>
    /// Null until <see cref="Create"/> has run, which the boot does for every service before anything uses one.
    /// </summary>
    public static T Instance => (T)Find(typeof(T))!;

    public static T Create() => Instance ?? Register(new SceneObject($"Service: {typeof(T).FullName}").Add(new T()));
}
