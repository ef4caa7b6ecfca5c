using System.Numerics;
using Dravn.Characters.Animation;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Monsters;

public enum MonsterState
{
    Idle,
    Ready,
    Run,
    Death,
}

/// <summary>The rig of one <see cref="Species"/>. It faces left.</summary>
public sealed class Monster : Rig
{
    /// <summary>Seconds of animation from <see cref="Attack"/> to the blow.</summary>
    public const float AttackDelay = 0.75f;

    private readonly Species _species;

    private Monster(LayeredSprite sprite, Species species)
        : base(sprite, MonsterDrawing.JointCount)
    {
        _species = species;
        Animator.VictoryClip = species.Plan.Victory;
        SetState(MonsterState.Idle);
    }

    public MonsterState State { get; private set; }

    public void SetState(MonsterState state)
    {
        State = state;
        var plan = _species.Plan;
        var clip = state switch
        {
            MonsterState.Idle => plan.Idle,
            MonsterState.Ready => plan.Ready,
            MonsterState.Run => plan.Run,
            MonsterState.Death => plan.Death,
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
        Animator.Play(clip, isFinal: state == MonsterState.Death);
    }

    public void Attack() => Animator.PlayAction(_species.Plan.Attack);

    public override void Spring() => Animator.React(_species.Plan.Spring);

    /// <summary>Moves and sizes a camera for a square still that serves as both head picture and portrait.</summary>
    public void FrameStill(Camera camera)
    {
        var (x, y, side) = _species.Still;
        float scale = _species.Scale / Renderer.ArtUnitsPerWorldUnit;
        camera.Transform.Position = Transform.Position + new Vector3((x * scale) + _species.Setback, -y * scale, 0);
        camera.Size = new Vector2(side * scale);
    }

    /// <summary>Puts a rig on the object, with its sorting group and, below it, a renderer at the species' size.</summary>
    internal static void AddTo(SceneObject owner, Species species)
    {
        var figure = owner.AddChild("Figure", species.Setback, 0);
        figure.Transform.LocalScale = new Vector2(species.Scale);
        owner.Add(new SortingGroup());
        owner.Add(new Monster(figure.Add(new LayeredSprite()), species));
    }

    private protected override void Compose(LayeredSprite sprite, Span<BonePose> pose) =>
        _species.Drawing.Compose(sprite, pose, deadFor: State == MonsterState.Death ? Animator.StateTime : 0, Ground);
}
