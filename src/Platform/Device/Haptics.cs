namespace Dravn.Platform.Device;

/// <summary>The device's vibration motor.</summary>
public interface IHapticPlugin
{
    void ApplyHapticFeedback(int feedbackConstant);
}

/// <summary>A desktop has no motor.</summary>
public sealed class SilentHaptics : IHapticPlugin
{
    public void ApplyHapticFeedback(int feedbackConstant)
    {
    }
}
