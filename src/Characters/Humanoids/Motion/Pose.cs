using Dravn.Characters.Animation;

namespace Dravn.Characters.Humanoids;

/// <summary>Where a hand is, from the hip, and how far what it holds leans forwards from upright.</summary>
internal readonly record struct Hand(float X, float Y, float Angle)
{
    public Hand Moved(float x, float y, float angle = 0) => new(X + x, Y + y, Angle + angle);
}

/// <summary>One key pose of the whole figure, in art units and degrees. Forwards and downwards are positive.</summary>
internal readonly record struct Pose(Hand Main, Hand Off)
{
    private static readonly (int Bone, Channel Channel, Func<Pose, float> Value)[] Channels =
    [
        (Bones.Root, Channel.X, pose => pose.Step),
        (Bones.Root, Channel.Y, pose => -pose.Rise),
        (Bones.Root, Channel.Angle, pose => pose.Topple),
        (Bones.Root, Channel.StretchX, pose => pose.Squash),
        (Bones.Root, Channel.StretchY, pose => -pose.Squash),
        (Bones.NearLeg, Channel.Angle, pose => -pose.Legs.Near),
        (Bones.FarLeg, Channel.Angle, pose => -pose.Legs.Far),
        (Bones.NearLeg, Channel.X, pose => pose.HipTurn),
        (Bones.FarLeg, Channel.X, pose => -pose.HipTurn),
        (Bones.Hip, Channel.Y, pose => pose.Crouch),
        (Bones.Hip, Channel.Angle, pose => pose.Lean),
        (Bones.Head, Channel.Angle, pose => pose.Nod),
        (Bones.Back, Channel.Angle, pose => pose.Billow),
        (Bones.MainHand, Channel.X, pose => pose.Main.X),
        (Bones.MainHand, Channel.Y, pose => pose.Main.Y),
        (Bones.MainHand, Channel.Angle, pose => pose.Main.Angle),
        (Bones.OffHand, Channel.X, pose => pose.Off.X),
        (Bones.OffHand, Channel.Y, pose => pose.Off.Y),
        (Bones.OffHand, Channel.Angle, pose => pose.Off.Angle),
        (Bones.Twist, Channel.X, pose => pose.Twist),
        (Bones.Grip, Channel.X, pose => pose.BothHands),
        (Bones.Grip, Channel.Y, pose => pose.Pull),
        (Bones.Swoosh, Channel.X, pose => pose.Swoosh),
    ];

    public float Step { get; init; }

    public float Rise { get; init; }

    /// <summary>Turns the whole figure about its feet.</summary>
    public float Topple { get; init; }

    public float Squash { get; init; }

    /// <summary>How far each foot is swung forwards.</summary>
    public (float Near, float Far) Legs { get; init; }

    /// <summary>How far the legs move in towards each other as the hips turn side-on.</summary>
    public float HipTurn { get; init; }

    public float Crouch { get; init; }

    public float Lean { get; init; }

    public float Nod { get; init; }

    /// <summary>How far a cloak swings out behind.</summary>
    public float Billow { get; init; }

    public float Twist { get; init; }

    public float BothHands { get; init; }

    public float Pull { get; init; }

    public float Swoosh { get; init; }

    public Frame At(float time, Curve curve = Curve.Smooth) => new(time, this, curve);

    /// <summary>The tracks that take the figure through the frames.</summary>
    public static Track[] Through(params Frame[] frames) =>
    [
        .. Channels.Select(channel => new Track(
            channel.Bone,
            channel.Channel,
            [.. frames.Select(frame => new Key(frame.Time, channel.Value(frame.Pose), frame.Curve))])),
    ];
}

/// <param name="Curve">How the figure arrives at the pose.</param>
internal readonly record struct Frame(float Time, Pose Pose, Curve Curve);
