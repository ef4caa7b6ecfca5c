using Dravn.Platform;

namespace Plugins.VoskHaptic.Android;

/// <summary>The bridge to the device's haptic plug-in.</summary>
public static class HapticFeedback
{
    public static void ApplyHapticFeedback(FeedbackType type) => PlatformKit.Current.Haptics.ApplyHapticFeedback((int)type);
}
