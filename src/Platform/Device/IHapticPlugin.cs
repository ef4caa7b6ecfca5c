namespace Dravn.Platform.Device;

/// <summary>The device's vibration motor.</summary>
public interface IHapticPlugin
{
    void ApplyHapticFeedback(int feedbackConstant);
}
