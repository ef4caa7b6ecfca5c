/*
 * Checks the timing and poses of monsters by comparing the corners of their pictures at different
 * moments. Time moves on either through the host, which runs the whole scene, or through one
 * monster's animator. Neither poses the pictures, which happens when a camera draws, so Corners
 * takes a snapshot before it reads the layers. The tests that take a body run once for each key in
 * the catalogue.
 */
using System.Numerics;
using Dravn.Characters.Animation;
using Dravn.Characters.Monsters;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Tests.Monsters;

public sealed class MonsterTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before this object is put into
    /// its scene.
    /// </summary>
    private readonly Camera _camera = new SceneObject("Camera").Add(new Camera { Size = Vector2.One });

    public static TheoryData<string> Bodies => [.. MonsterCatalogue.Templates.Keys];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Bodies))]
    public void AnAttackHoldsBackUntilTheBlowAndThenReturns(string body)
    {
        var monster = Spawn(body);
        // The bystander has the same body and place but does not attack, so subtracting its
        // corners leaves the movement that the attack adds.
        var bystander = Spawn(body);
        monster.Attack();

        Assert.True(ReachAfter(Monster.AttackDelay - 0.15f) < 30);
        Assert.True(ReachAfter(0.15f) > 60);
        Assert.Equal(0, ReachAfter(0.6f));

        // Positive values mean that the attacker reaches further left than the bystander. Each
        // call runs on from the last, so the three readings fall at 0.15 seconds before the blow,
        // at the blow, and 0.6 seconds after it.
        float ReachAfter(float seconds)
        {
            _host.Run(seconds);
            return Corners(bystander).Min(corner => corner.X) - Corners(monster).Min(corner => corner.X);
        }
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void LoopsCloseWithoutAJump(string body)
    {
        Action<Monster>[] loops =
        [
            monster => monster.SetState(MonsterState.Idle),
            monster => monster.SetState(MonsterState.Ready),
            monster => monster.SetState(MonsterState.Run),
            monster => monster.Animator.SetBool(Animator.Victory, true),
        ];
        foreach (var play in loops)
        {
            var monster = Spawn(body);
            play(monster);
            // Stops half a millisecond before the loop ends, so the next millisecond crosses the
            // seam: a loop of 1.2 seconds is compared at 1.1995 and 1.2005.
            monster.Animator.Advance(monster.Animator.CurrentState!.Duration - 0.0005f);
            var end = Corners(monster);
            monster.Animator.Advance(0.001f);

            Assert.All(end.Zip(Corners(monster), Vector2.Distance), step => Assert.InRange(step, 0, 4));
        }
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void ADeadMonsterStaysDownEvenWhenItsSideWins(string body)
    {
        var monster = Spawn(body);
        float standing = Corners(monster).Average(corner => corner.Y);
        monster.Attack();
        // Death comes 0.3 seconds into the attack, so it has to break off a motion that is under
        // way.
        _host.Run(0.3);
        monster.SetState(MonsterState.Death);
        _host.Run(2);
        var fallen = Corners(monster);

        monster.Animator.SetBool(Animator.Victory, true);
        monster.Attack();
        _host.Run(0.7);

        // With y down, a monster above its origin has a negative average. If it stands at -100,
        // the fallen one must average more than -80, which is lower on the screen.
        Assert.True(fallen.Average(corner => corner.Y) > standing * 0.8f);
        Assert.Equal(fallen, Corners(monster));
    }

    [Fact]
    public void AMonsterThatNobodyWatchesIsNeverPosed()
    {
        var monster = Spawn("Drake");
        monster.Attack();
        _host.Run(1);

        Assert.Empty(Layers(monster));
    }

    [Fact]
    public void PosingAllocatesNothing()
    {
        var monster = Spawn("Drake");
        _camera.Transform.Position = new Vector3(100, 0, 0);
        using var texture = _camera.Target = new RenderTexture(8, 8);
        using var frame = HeadlessHost.Paint(8, 8, 1, painter =>
        {
            // The first round lets one-time costs such as compilation and growing buffers happen
            // before the count is read.
            Animate();
            long before = GC.GetAllocatedBytesForCurrentThread();
            Animate();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

            void Animate()
            {
                monster.Attack();
                monster.Spring();
                monster.Animator.Advance(0.2f);
                texture.Draw(painter, new Rect(0, 0, 8, 8), Color.White);
            }
        });

        Assert.NotEmpty(Layers(monster));
    }

    private static Monster Spawn(string body) => MonsterCatalogue.Templates[body].Instantiate().Get<Monster>();

    private static IReadOnlyList<LayeredSprite.Layer> Layers(Monster monster) =>
        monster.Owner.FindAll<LayeredSprite>().Single().Layers;

    /// <summary>The corners of every picture on show, in art units with y down.</summary>
    private Vector2[] Corners(Monster monster)
    {
        // The snapshot is wanted for the posing it causes, not for its pixels. The corners are
        // then copied into an array, so a later pose cannot change an earlier result.
        _camera.TakeSnapshot().Dispose();
        return
        [
            .. from layer in Layers(monster)
               let box = layer.Picture.Bounds
               from corner in (Vector2[])[box.Position, new(box.Right, box.Y), new(box.X, box.Bottom), new(box.Right, box.Bottom)]
               select Vector2.Transform(corner, layer.Placement),
        ];
    }
}
