using Dravn.Engine.Graphics;

namespace Code.Battle;

/// <summary>Slides the battle camera along x, at a constant speed, after the front of the player's line.</summary>
public sealed class CameraManager : SceneComponent
{
    private static readonly PerGame<Action<Transform?, Action?>?> FocusRequested = new();

    private HeroManager _heroManager = null!;
    private Transform? _overrideFocus;
    private Action? _overrideComplete;
    private bool _focusAchieved;

    public required Camera Camera { get; init; }

    /// <summary>World units per second of battle time.</summary>
    public required float CameraFollowSpeed { get; init; }

    protected override bool WantsUpdates => false;

    /// <summary>Follows another target until the next request, and calls back once on reaching it.</summary>
    public static void RequestCameraFocus(Transform? focusTarget, Action? onComplete) =>
        FocusRequested.Value?.Invoke(focusTarget, onComplete);

    public static float Distance(float x1, float x2) => MathF.Abs(x1 - x2);

    public void Tick(float deltaTime)
    {
        if ((_overrideFocus ?? _heroManager.GetCameraTarget()) is { Owner.IsDestroyed: false } target
            && Camera.Transform.StepTowards(target, CameraFollowSpeed * deltaTime)
            && !_focusAchieved)
        {
            _focusAchieved = true;
            _overrideComplete?.Invoke();
        }
    }

    public void Cleanup() => Camera.Transform.SetX(0);

    protected override void Awake()
    {
        _heroManager = Owner.Get<HeroManager>();
        FocusRequested.Value += OnFocusRequested;
    }

    protected override void OnDestroy() => FocusRequested.Value -= OnFocusRequested;

    private void OnFocusRequested(Transform? focusTarget, Action? onComplete) =>
        (_overrideFocus, _overrideComplete, _focusAchieved) = (focusTarget, onComplete, false);
}
