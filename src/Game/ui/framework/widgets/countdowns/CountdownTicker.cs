namespace Code.UI.Objects;

/// <summary>Drives a countdown text, about once a second.</summary>
public abstract class CountdownTicker : SceneComponent
{
    private Action? _tick;
    private float _accTime;

    /// <summary>Ticks at once, and from then on.</summary>
    protected void Drive(Action? tick)
    {
        _tick = tick;
        tick?.Invoke();
    }

    protected override void Update()
    {
        _accTime += Clock.DeltaTime;
        if (_accTime > 1)
        {
            _accTime = 0;
            _tick?.Invoke();
        }
    }
}
