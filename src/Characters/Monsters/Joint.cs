namespace Dravn.Characters.Monsters;

/// <summary>
/// The bones that a monster may have, parents first. Each uses those that suit it; tracks for the others move nothing.
/// </summary>
internal enum Joint
{
    /// <summary>The point on the ground under the monster. The shadow follows it.</summary>
    Root,
    Body,
    Neck,
    Head,

    /// <summary>A hinged jaw on beasts and serpents; elsewhere a mouth that stretches open.</summary>
    Jaw,

    /// <summary>Whatever wobbles on top: a flame, a cap, antennae.</summary>
    Crest,
    Eyes,
    Tail,
    TailTip,
    ArmFar,
    ArmNear,
    HandFar,
    HandNear,
    LegFar,
    LegNear,
    HindFar,
    HindNear,
    WingFar,
    WingNear,
}
