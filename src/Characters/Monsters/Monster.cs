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

/// <summary>
/// The monster rig. It faces left, stands at its object's origin, and sorts by the <see cref="SortingGroup"/> beside it.
/// Its sprites are made when a camera first sees it, so a battle that nobody watches never pays for them.
/// </summary>
public sealed class Monster : SceneComponent
{
    /// <summary>Seconds of animation from <see cref="Attack"/> to the blow.</summary>
    public const float AttackDelay = 0.75f;

    // Seconds into a death by which the eyes have gone out, and the colour has drained.
    private const float EyesOutTime = 0.45f;
    private const float GreyingTime = 1;

    private static readonly Color Lifeless = Color.FromRgb(0xC4BCD0);

    private readonly Species _species;
    private Sprite[]? _sprites;

    internal Monster(Species species)
    {
        _species = species;
        Animator.VictoryClip = species.Plan.Victory;
        SetState(MonsterState.Idle);
    }

    public Animator Animator { get; } = new();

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

    public void Spring() => Animator.React(_species.Plan.Spring);

    /// <summary>Moves and sizes a camera for a square still that serves as both head picture and portrait.</summary>
    public void FrameStill(Camera camera)
    {
        var (x, y, side) = _species.Still;
        float scale = _species.Scale / Renderer.ArtUnitsPerWorldUnit;
        camera.Transform.Position = Transform.Position + new Vector3((x * scale) + _species.Setback, -y * scale, 0);
        camera.Size = new Vector2(side * scale);
    }

    protected override void Update() => Animator.Advance(Clock.DeltaTime);

    protected override void PrepareDraw()
    {
        var pieces = _species.Figure.Pieces;
        _sprites ??= MakeSprites(pieces);

        Span<BonePose> pose = stackalloc BonePose[Figure.JointCount];
        Span<Matrix3x2> placements = stackalloc Matrix3x2[pieces.Length];
        Animator.Sample(pose);
        _species.Figure.Place(pose, placements);

        float deadFor = State == MonsterState.Death ? Animator.StateTime : 0;
        var pallor = Color.Lerp(Color.White, Lifeless, MathF.Min(deadFor / GreyingTime, 1));
        float sharpAt = _species.Scale * MathF.Abs(Transform.LocalToWorld.M22);
        for (int index = 0; index < pieces.Length; index++)
        {
            _sprites[index].Placement = placements[index];
            _sprites[index].Color = (deadFor < EyesOutTime ? pieces[index].Alive : pieces[index].Dead) * pallor;

            // Squash and stretch then need no new rasters.
            _sprites[index].SharpAtScale = sharpAt;
        }
    }

    private Sprite[] MakeSprites(ReadOnlySpan<Figure.Piece> pieces)
    {
        var figure = Owner.AddChild("Figure");
        figure.Transform.LocalPosition = new Vector3(_species.Setback, 0, 0);
        figure.Transform.LocalScale = new Vector2(_species.Scale);
        var sprites = new Sprite[pieces.Length];
        for (int index = 0; index < pieces.Length; index++)
        {
            sprites[index] = figure.Add(new Sprite(pieces[index].Picture));
        }

        return sprites;
    }
}
