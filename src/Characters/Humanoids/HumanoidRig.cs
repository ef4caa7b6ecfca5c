using Dravn.Characters.Animation;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Humanoids;

/// <summary>A dressed figure that faces right. An average one is 3.85 world units tall without a hat.</summary>
public sealed class HumanoidRig : Rig
{
    private readonly Outfit _outfit = new();
    private Moves _moves = Moves.Of(Hold.BareHands);
    private FigureDrawing? _drawing;

    private HumanoidRig(LayeredSprite sprite)
        : base(sprite, Bones.Count) => Initialize();

    public BodyShape Shape { get; set; } = BodyShape.Average;

    public HumanoidState State { get; private set; }

    /// <summary>Follows from what is equipped; bare hands count as one-handed.</summary>
    public WeaponKind WeaponKind => _outfit.WeaponKind;

    /// <summary>The pictures of the equipped bow. One is named "Arrow", and points right.</summary>
    public IReadOnlyList<NamedSprite> BowSprites => _outfit[EquipmentPart.Bow]?.Sprites ?? [];

    /// <summary>Puts a rig on the object, with the sorting group and the renderer that it needs.</summary>
    public static HumanoidRig AddTo(SceneObject owner)
    {
        owner.Add(new SortingGroup());
        return owner.Add(new HumanoidRig(owner.Add(new LayeredSprite())));
    }

    public SpriteEntry? GetBodyPart(BodyPart part) => _outfit[part];

    public SpriteEntry? GetEquipment(EquipmentPart part) => _outfit[part];

    /// <summary>No sprite clears the part; no colour keeps the one that it has.</summary>
    public void SetBodyPart(BodyPart part, SpriteEntry? sprite, Color? color = null)
    {
        _outfit.Set(part, sprite, color);
        _drawing = null;
    }

    /// <summary>No sprite clears the part. A main weapon takes the place of any other.</summary>
    public void Equip(SpriteEntry? sprite, EquipmentPart part)
    {
        _outfit.Equip(part, sprite);
        _drawing = null;
    }

    public void ResetEquipment()
    {
        _outfit.ClearGear();
        _drawing = null;
        Initialize();
    }

    /// <summary>Call after dressing: takes up, at once, the stance that suits what the figure now holds.</summary>
    public void Initialize()
    {
        _moves = Moves.Of(_outfit.Hold);
        Animator.Stop();
        Animator.VictoryClip = _moves.Victory;
        SetState(State);

        // Figures of different builds start at different points of their breath, so that a row of them is not in step.
        if (State == HumanoidState.Idle)
        {
            Animator.Advance(((Shape.Height * 37) + (Shape.Width * 59)) % 1 * Moves.BreathSeconds);
        }
    }

    /// <summary>Back to standing idle, with no fade.</summary>
    public void ResetAnimation()
    {
        State = HumanoidState.Idle;
        Initialize();
    }

    public void SetState(HumanoidState state)
    {
        State = state;
        Animator.Play(_moves[state], isFinal: state is HumanoidState.DeathBackward or HumanoidState.DeathForward);
    }

    /// <summary>Raises the guard of a figure that stands idle.</summary>
    public void GetReady()
    {
        if (State == HumanoidState.Idle)
        {
            SetState(HumanoidState.Ready);
        }
    }

    /// <summary>Lands after 0.35 s, or 0.6 s with a two-handed weapon. A staff points at its target from 0.25 s on.</summary>
    public void Slash() => Animator.PlayAction(_moves.Slash);

    /// <summary>Lands after 0.35 s, or 0.6 s with a two-handed weapon.</summary>
    public void Jab() => Animator.PlayAction(_moves.Jab);

    /// <summary>Lets go of the string after 0.4 s, which leaves the arrow 0.1 s to arrive.</summary>
    public void ShootBow() => Animator.PlayAction(Attacks.BowShot);

    public override void Spring() => Animator.React(Reactions.Spring);

    public void Hit() => Animator.React(Reactions.Hit);

    private protected override void Compose(LayeredSprite sprite, Span<BonePose> pose)
    {
        _drawing ??= new FigureDrawing(_outfit);
        _drawing.Compose(sprite, pose, Shape, Ground);
    }
}
