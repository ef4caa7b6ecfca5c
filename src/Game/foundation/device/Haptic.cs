/*
 * Maps five named strengths onto the platform's feedback types through HapticFeedback; heavy and
 * rigid both send REJECT, and the player's haptics setting is not consulted here but in
 * HapticHelper, before it plays a pattern.
 */
using Plugins.VoskHaptic.Android;

namespace Plugins.VoskHaptic;

/// <summary>Single pulses, by strength.</summary>
public static class Haptic
{
    public static void LightFeedback() => HapticFeedback.ApplyHapticFeedback(FeedbackType.CONTEXT_CLICK);

    public static void MediumFeedback() => HapticFeedback.ApplyHapticFeedback(FeedbackType.KEYBOARD_TAP);

    public static void HeavyFeedback() => HapticFeedback.ApplyHapticFeedback(FeedbackType.REJECT);

    public static void RigidFeedback() => HapticFeedback.ApplyHapticFeedback(FeedbackType.REJECT);

    public static void SoftFeedback() => HapticFeedback.ApplyHapticFeedback(FeedbackType.CONFIRM);
}
