namespace Code.UI;

/// <summary>A spinner on a dimmed screen, which no tap gets through.</summary>
public sealed class Loading : UIBase
{
    public const float RotationSpeed = 720;

    private readonly PictoIcon _rotator = new(IconType.Spinner, 128);

    public Loading()
        : base("popup-background") => Add(_rotator);

    protected override void OnAdded() => SpinWhileAttached(_rotator, RotationSpeed);
}
