/*
 * Adds a bounce or a flinch on top of the running clip; every track starts and ends at 0, so no
 * offset is left behind.
 */
using Dravn.Characters.Animation;

namespace Dravn.Characters.Humanoids;

/// <summary>Short clips that add to whatever else the figure is doing.</summary>
internal static class Reactions
{
    public static Clip Spring { get; } = Clip.Once(
        0.32f,
        new Track(Bones.Root, Channel.StretchX, (0, 0), (0.06f, 0.09f), (0.16f, -0.05f), (0.25f, 0.02f), (0.32f, 0)),
        new Track(Bones.Root, Channel.StretchY, (0, 0), (0.06f, -0.09f), (0.16f, 0.06f), (0.25f, -0.02f), (0.32f, 0)));

    /// <summary>
    /// The eyes peak at 1.5 and not 1, so that they stay above a half, and therefore shut, for
    /// longer.
    /// </summary>
    public static Clip Hit { get; } = Clip.Once(
        0.34f,
        Flinch(Bones.Root, Channel.X, -12),
        Flinch(Bones.Hip, Channel.Angle, -11),
        Flinch(Bones.Head, Channel.Angle, -8),
        Flinch(Bones.Eyes, Channel.X, 1.5f));

    private static Track Flinch(int bone, Channel channel, float amount) =>
        new(bone, channel, (0, 0), (0.05f, amount, Curve.Decelerate), (0.34f, 0));
}
