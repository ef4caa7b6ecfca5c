/*
 * Supplies the poses from which Moves and Attacks derive their clips, one relaxed and one guarded
 * for each hold. The switch places the hands, and the closing step adds the legs and trunk that
 * all holds share, leaving Twist and BothHands as the switch set them.
 */
namespace Dravn.Characters.Humanoids;

/// <summary>The standing poses for each way of holding a weapon. Weapons stay clear of the face in all of them.</summary>
internal static class Stances
{
    public static Pose AtEase(Hold hold)
    {
        var free = new Hand(86, -34, 12);
        var pose = hold switch
        {
            Hold.BareHands => new Pose(new(-82, -30, 8), free with { X = 80 }),
            Hold.Paired => new Pose(new(-102, -44, -48), new(108, -54, 36)),
            Hold.Staff => new Pose(new(-112, -56, -10), free),
            Hold.TwoHanded => new Pose(new(-108, -42, -20), free),
            Hold.Polearm => new Pose(new(-112, -44, -8), free),
            Hold.Bow => new Pose(new(-88, -34, 8), new(116, -62, 16)),
            _ => new Pose(new(-102, -42, -22), free),
        };
        return pose with { Legs = (-9, 6) };
    }

    public static Pose OnGuard(Hold hold)
    {
        // Where BothHands is 1, Bones.Fit replaces this place with the second grip on the weapon,
        // so it shows only for the other holds that use it.
        var raised = new Hand(100, -50, 14);
        var pose = hold switch
        {
            Hold.BareHands => new Pose(new(6, -56, 30), new(104, -78, 10)) { Twist = 0.1f },
            Hold.Paired => new Pose(new(-98, -50, -58), new(112, -62, 52)),
            Hold.Staff => new Pose(new(-114, -66, -14), new(112, -66, 14)),
            Hold.TwoHanded => new Pose(new(62, -56, 40), raised) { Twist = 0.7f, BothHands = 1 },
            Hold.Polearm => new Pose(new(-18, -30, 68), raised) { BothHands = 1 },
            Hold.Bow => new Pose(new(8, -50, 40), new(120, -68, 16)) { Twist = 0.1f },
            _ => new Pose(new(-110, -62, -32), raised),
        };
        return pose with { Legs = (-18, 14), Rise = -3, Crouch = 4, Lean = 4, Nod = -2 };
    }
}
