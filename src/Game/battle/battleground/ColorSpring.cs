using Dravn.Engine.Graphics;

namespace Code.Battle;

/// <summary>
/// Pulses its object's sprite in frame time: from <see cref="From"/> to <see cref="To"/>, and as far the other way.
/// </summary>
public sealed class ColorSpring : SceneComponent
{
    private Sprite _graphic = null!;
    private Color _color;
    private float _time;

    public required Color From { get; init; }

    public required Color To { get; init; }

    protected override void Awake()
    {
        _graphic = Owner.Get<Sprite>();
        _color = _graphic.Color;
    }

    protected override void Update()
    {
        _time += Clock.DeltaTime;
        _graphic.Color = Color.Lerp(From, To, MathF.Sin(_time));
    }

    protected override void OnDisable() => _graphic.Color = _color;
}
