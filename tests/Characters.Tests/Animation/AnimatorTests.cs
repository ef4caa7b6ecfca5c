/*
 * Checks how the Animator mixes what it plays: a state, the fade from one state to the next, an
 * action over it and reactions added on top. Each Animator test plays clips, moves time with
 * Advance and reads the first bone through Pose. Clips from Holding keep X at one number, so the
 * number that comes out tells which clip won.
 */
using System.Numerics;
using Dravn.Characters.Animation;

namespace Dravn.Characters.Tests.Animation;

public sealed class AnimatorTests
{
    private readonly Animator _animator = new();

    private BonePose Pose
    {
        get
        {
            Span<BonePose> pose = stackalloc BonePose[1];
            _animator.Sample(pose);
            return pose[0];
        }
    }

    /// <summary>
    /// At speed 3, half a second is 1.5 seconds of clip, which wraps to 0.5 in the one-second loop,
    /// where X is 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2.5f)]
    [InlineData(3, 5)]
    [InlineData(0, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    public void SpeedScalesTimeAndLoopsWrap(float speed, float expected)
    {
        _animator.Play(Clip.Loop(1, new Track(0, Channel.X, (0, 0), (1, 10, Curve.Linear))));
        _animator.Speed = speed;
        _animator.Advance(0.5f);
        Assert.Equal(expected, Pose.X, 3);
    }

    [Fact]
    public void AChangeOfStateNeverJumpsEvenInTheMiddleOfAFade()
    {
        _animator.Play(Holding(10));
        _animator.Advance(1);
        _animator.Play(Holding(20));
        Assert.Equal(10, Pose.X, 3);

        _animator.Advance(0.07f);
        float halfway = Pose.X;
        Assert.InRange(halfway, 11, 19);

        // Starts a fade while another runs; it must set out from the mixed value and not from 10
        // or 20.
        _animator.Play(Holding(-5));
        Assert.Equal(halfway, Pose.X, 3);
        _animator.Advance(1);
        Assert.Equal(-5, Pose.X, 3);
    }

    [Fact]
    public void AnActionOverridesOnlyItsOwnChannelsAndReactionsAdd()
    {
        _animator.Play(Clip.Loop(1, new Track(0, Channel.X, (0, 10)), new Track(0, Channel.Y, (0, 7))));
        _animator.PlayAction(Holding(50));
        _animator.React(Holding(1));
        _animator.React(Holding(2));
        _animator.Advance(0.5f);
        // The action's 50 replaces the state's 10, and the reactions add 1 and 2. The action has
        // no track for Y, which stays 7.
        Assert.Equal((53, 7), (Pose.X, Pose.Y));

        _animator.Advance(0.5f);
        Assert.Equal((10, 7), (Pose.X, Pose.Y));
    }

    [Fact]
    public void VictoryStandsInForAnyStateButAFinalOneWhichAlsoEndsActions()
    {
        var (idle, victory, death) = (Holding(1), Holding(2), Holding(3));
        _animator.VictoryClip = victory;
        _animator.SetBool(Animator.Victory, true);
        _animator.Play(idle);
        Assert.Same(victory, _animator.CurrentState);

        _animator.SetBool(Animator.Victory, false);
        Assert.Same(idle, _animator.CurrentState);

        _animator.SetBool(Animator.Victory, true);
        _animator.PlayAction(Holding(50));
        _animator.Play(death, isFinal: true);
        // Neither this 60 nor the earlier 50 may show, nor the victory clip, though its flag is
        // still set.
        _animator.PlayAction(Holding(60));
        _animator.Advance(0.3f);
        Assert.Equal(3, Pose.X);
    }

    [Fact]
    public void ABoneCarriesItsChildren()
    {
        var skeleton = new Skeleton(new Bone(Bone.NoParent, 5, 0), new Bone(0, 10, 0));
        var transforms = new Matrix3x2[2];
        // The child lies 10 along its parent. StretchX is added to 1, which makes that 20, and the
        // turn of 90 degrees points it along Y, from (5, 0) to (5, 20).
        skeleton.Solve([new BonePose { Angle = 90, StretchX = 1 }, default], transforms);
        Assert.Equal(0, Vector2.Distance(new Vector2(5, 20), transforms[1].Translation), 3);
    }

    private static Clip Holding(float x) => Clip.Once(1, new Track(0, Channel.X, (0, x)));
}
