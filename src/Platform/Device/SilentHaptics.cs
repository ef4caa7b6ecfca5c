namespace Dravn.Platform.Device;

/// <summary>A desktop has no motor.</summary>
public sealed class SilentHaptics : IHapticPlugin
{
    public void ApplyHapticFeedback(int feedbackConstant)
    {
    }
}
