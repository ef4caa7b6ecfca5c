using System.Numerics;

namespace Dravn.Engine;

/// <summary>A node of the scene: a transform, components, and children.</summary>
public sealed class SceneObject
{
    private readonly Scene _scene = Scene.Current;

    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        if (parent is { IsDestroyed: true })
        {
            throw new InvalidOperationException($"'{name}' cannot be created under the destroyed '{parent.Name}'.");
        }

        Name = name;
        Parent = parent;
        Transform = new Transform(this);
        ActiveSelf = active;
        IsActive = active && (parent?.IsActive ?? true);
        Siblings.Add(this);
        _scene.ObjectCount++;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public bool ActiveSelf { get; private set; }

    /// <summary>Whether this object and all above it are active. Only then is it drawn and do its components run.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Hides the object and all below it from every camera but one whose subject it is, or lies within it.</summary>
    public bool IsOffStage { get; set; }

    internal List<SceneObject> ChildList { get; } = [];

    internal List<SceneComponent> Components { get; } = [];

    private List<SceneObject> Siblings => Parent?.ChildList ?? _scene.RootList;

    public SceneObject AddChild(string name, bool active = true) => new(name, this, active);

    public SceneObject AddChild(string name, float x, float y)
    {
        var child = AddChild(name);
        child.Transform.LocalPosition = new Vector3(x, y, 0);
        return child;
    }

    /// <summary>Adds a component. It wakes at once on an active object, or else when the object first becomes active.</summary>
    public T Add<T>(T component)
        where T : SceneComponent
    {
        component.AttachTo(this);
        Components.Add(component);
        component.Refresh();
        return component;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The components of that type on this object and below it, depth first.</summary>
    public IEnumerable<T> FindAll<T>() => Components.OfType<T>().Concat(ChildList.SelectMany(child => child.FindAll<T>()));

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, or to the root, keeping its place, turn and size in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (world, depth) = (Transform.LocalToWorld, Transform.Position.Z);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Transform.SetWorld(world, depth);
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it, at once. Doing so again does nothing.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SetActive(false);
        while (ChildList.FindLast(static child => !child.IsDestroyed) is { } child)
        {
            child.Destroy();
        }

        foreach (var component in Components.ToArray())
        {
            component.End();
        }

        Siblings.Remove(this);
        _scene.ObjectCount--;
    }

    public void DestroyAfter(float seconds)
    {
        DestroyLater().Forget();

        async Task DestroyLater()
        {
            await Wait.Milliseconds((int)(seconds * 1000));
            Destroy();
        }
    }

    public override string ToString() => Name;

    private void RefreshActivity()
    {
        // Every flag is settled before any callback runs, so a waking component sees its whole tree active.
        var affected = new List<SceneComponent>();
        SettleActivity(affected);
        foreach (var component in affected)
        {
            component.Refresh();
        }
    }

    private void SettleActivity(List<SceneComponent> affected)
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        affected.AddRange(Components);
        foreach (var child in ChildList)
        {
            child.SettleActivity(affected);
        }
    }
}
