namespace Code.UI.Objects;

/// <summary>Drives a countdown text, about once a second.</summary>
public abstract class CountdownTicker(Action tick) : SceneComponent
{
    private float _accTime;

    protected override void Update()
    {
        _accTime += Clock.DeltaTime;
        if (_accTime > 1)
        {
            _accTime = 0;
            tick();
        }
    }
}
