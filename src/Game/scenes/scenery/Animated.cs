namespace Code.Scenes;

/// <summary>Poses a piece of scenery as a function of the seconds for which it has been shown.</summary>
internal sealed class Animated(Action<Transform, float> pose) : SceneComponent
{
    private double _time;

    protected override void Update() => _time += Clock.DeltaTime;

    protected override void PrepareDraw() => pose(Transform, (float)_time);
}
