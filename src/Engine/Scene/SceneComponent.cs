namespace Dravn.Engine;

/// <summary>Behaviour on a scene object. An exception from any callback is logged, and the game goes on.</summary>
public abstract class SceneComponent
{
    private SceneObject? _owner;
    private bool _awake;
    private bool _started;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsEnlisted { get; set; }

    /// <summary>False for a component that needs neither <see cref="Start"/>, <see cref="Update"/> nor <see cref="OnPause"/>.</summary>
    protected virtual bool WantsUpdates => true;

    /// <summary>Takes the component off its object and destroys it.</summary>
    public void Remove()
    {
        Owner.Components.Remove(this);
        End();
    }

    /// <summary>Runs the routine up to its first pause, and on from there after each frame's updates, while this exists.</summary>
    public void StartRoutine(IEnumerable<Pause> routine) => Scene.Current.Routines.Start(this, routine);

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on '{_owner}'.");

    internal void Refresh()
    {
        if (!_awake && !IsDestroyed && _owner is { IsActive: true })
        {
            _awake = true;
            Guard.Run(this, static component => component.Awake());
        }

        bool running = Enabled && !IsDestroyed && _owner is { IsActive: true };
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running && WantsUpdates)
        {
            Scene.Current.Enlist(this);
        }

        Guard.Run(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void RunUpdate()
    {
        if (IsRunning && !_started)
        {
            _started = true;
            Guard.Run(this, static component => component.Start());
        }

        if (IsRunning)
        {
            Guard.Run(this, static component => component.Update());
        }
    }

    internal void RunPause(bool paused)
    {
        if (IsRunning)
        {
            Guard.Run(paused, OnPause);
        }
    }

    internal void RunPrepareDraw() => Guard.Run(this, static component => component.PrepareDraw());

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (_awake)
        {
            Guard.Run(this, static component => component.OnDestroy());
        }
    }

    /// <summary>Once, when the component is first on an active object.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, just before the first <see cref="Update"/>.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Each time a camera is about to film the object: the place for work that only the eye needs, such as posing.</summary>
    protected virtual void PrepareDraw()
    {
    }

    /// <summary>When the application goes to the background (true) or returns (false).</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
