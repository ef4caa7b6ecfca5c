namespace Dravn.Engine;

/// <summary>A component that exists once: the first to wake is the instance, and a later one destroys its own object.</summary>
public abstract class SceneSingleton<T> : SceneComponent
    where T : SceneSingleton<T>
{
    private static readonly PerGame<T?> Registered = new();

    protected static T Instance => Registered.Value is { IsDestroyed: false } instance
        ? instance
        : throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    protected sealed override void Awake()
    {
        if (Registered.Value is { IsDestroyed: false })
        {
            Owner.Destroy();
            return;
        }

        Registered.Value = (T)this;
        OnRegistered();
    }

    /// <summary>Takes the place of <see cref="SceneComponent.Awake"/>, for the instance alone.</summary>
    protected virtual void OnRegistered()
    {
    }
}
