/*
 * Looks up an outfit's pictures once, in the constructor, and lays them over a pose at each call
 * of Compose. Compose first adjusts the pose, then solves it into one transform for each bone, and
 * last adds the pieces, so a change to the pose has to come before the solving to be seen. The
 * order of the Add calls is the order of depth. In each matrix product the leftmost factor applies
 * first: a piece is sized in its own space, then carried to its joint.
 */
using System.Numerics;
using Dravn.Characters.Animation;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Humanoids;

/// <summary>The pictures of one outfit, and how they are laid over a posed skeleton, back to front.</summary>
internal sealed class FigureDrawing
{
    // Lengths at which the pictures are drawn.
    private const float DrawnLegLength = 92;
    private const float DrawnAnkleHeight = 26;
    private const float DrawnSwooshReach = 200;

    private readonly HeadDrawing _head;
    private readonly SpriteEntry? _mainHand;
    private readonly SpriteEntry? _offHand;
    private readonly SvgPicture? _back;
    private readonly SvgPicture? _torso;
    private readonly SvgPicture? _belt;
    private readonly SvgPicture? _pauldron;
    private readonly SvgPicture? _arm;
    private readonly SvgPicture? _cuff;
    private readonly SvgPicture? _hand;
    private readonly SvgPicture? _leg;
    private readonly SvgPicture? _foot;
    private readonly SvgPicture? _weapon;
    private readonly SvgPicture? _offHandPiece;
    private readonly SvgPicture? _arrow;
    private readonly SvgPicture? _string;
    /// <summary>
    /// Tells whether the boots slot is empty, not which picture was found: boots without a foot
    /// picture show the bare foot, yet are layered as boots.
    /// </summary>
    private readonly bool _isBarefoot;

    public FigureDrawing(Outfit outfit)
    {
        _head = new HeadDrawing(outfit);
        // A cape replaces the back of the vest; the two are not drawn together.
        _back = outfit.PictureOf(EquipmentPart.Cape) ?? outfit.PictureOf(EquipmentPart.Vest, Layer.Back);
        _torso = WornOrBare(EquipmentPart.Vest, Layer.Torso);
        _arm = WornOrBare(EquipmentPart.Vest, Layer.Arm);
        _hand = WornOrBare(EquipmentPart.Gloves, Layer.Hand);
        _leg = WornOrBare(EquipmentPart.Boots, Layer.Leg);
        _foot = WornOrBare(EquipmentPart.Boots, Layer.Foot);
        _belt = outfit.PictureOf(EquipmentPart.Belt, Layer.Belt);
        _pauldron = outfit.PictureOf(EquipmentPart.Pauldrons, Layer.Pauldron);
        _cuff = outfit.PictureOf(EquipmentPart.Gloves, Layer.Cuff);
        _isBarefoot = outfit[EquipmentPart.Boots] is null;

        (_mainHand, _offHand) = (outfit.MainHand, outfit.OffHand);
        _weapon = _mainHand?.Find();
        _offHandPiece = _offHand?.Find();
        _arrow = _mainHand?.Find(Layer.Arrow);
        _string = _mainHand?.Find(Layer.String);

        // The choice falls layer by layer, so a vest that has a torso but no arm picture leaves
        // the body's own arm showing.
        SvgPicture? WornOrBare(EquipmentPart part, string layer) =>
            outfit.PictureOf(part, layer) ?? outfit.PictureOf(BodyPart.Body, layer);
    }

    public void Compose(LayeredSprite sprite, Span<BonePose> pose, BodyShape shape, SvgPicture ground)
    {
        // Hands are animated and arms follow, so a grip holds whatever the build.
        var (nearArm, farArm) = Bones.Fit(pose, shape, _mainHand?.Hold == Hold.Polearm);
        // Keeps a shield steadier than the hand's animation would. This writes to the caller's
        // pose, so composing the same pose again would apply the factor twice.
        if (_offHand?.Hold == Hold.Shield)
        {
            pose[Bones.OffHand].Angle *= 0.3f;
        }

        Span<Matrix3x2> at = stackalloc Matrix3x2[Bones.Count];
        Bones.Skeleton.Solve(pose, at);
        var hip = at[Bones.Hip];
        var trunk = Matrix3x2.CreateScale(shape.TrunkWidth, shape.TrunkHeight);

        AddShadow(sprite, at, shape, ground);
        // The shift comes before the trunk's scale, so it stretches with the trunk.
        sprite.Add(_back, Matrix3x2.CreateTranslation(0, -Bones.NeckHeight) * trunk * at[Bones.Back]);
        _head.AddBack(sprite, at[Bones.Head]);
        AddArm(sprite, farArm, hip, shape);
        // The negative width mirrors the picture for the far shoulder, at nine tenths of the near
        // one's size.
        sprite.Add(_pauldron, Matrix3x2.CreateScale(-0.9f, 0.9f) * farArm.Pauldron(4) * hip);
        AddLeg(sprite, at[Bones.FarLeg], shape);
        AddLeg(sprite, at[Bones.NearLeg], shape);
        sprite.Add(_torso, trunk * hip);
        // The belt widens with the trunk but keeps its height.
        sprite.Add(_belt, Matrix3x2.CreateScale(shape.TrunkWidth, 1) * hip);
        _head.AddFront(sprite, at[Bones.Head], Bones.ExpressionOf(pose));
        // The Y of the grip bone serves here as the pull on a bowstring, from 0 at rest to 1 at
        // the drawing hand.
        AddOffHand(sprite, at, pose[Bones.Grip].Y);
        AddArm(sprite, nearArm, hip, shape);
        sprite.Add(_pauldron, nearArm.Pauldron(-4) * hip);
        AddMainHand(sprite, at, pose);
    }

    /// <summary>Lies on the ground under the feet and the head, so it lengthens as the figure falls.</summary>
    private static void AddShadow(LayeredSprite sprite, ReadOnlySpan<Matrix3x2> at, BodyShape shape, SvgPicture ground)
    {
        float feet = at[Bones.Root].Translation.X;
        float head = Vector2.Transform(new Vector2(8, -80), at[Bones.Head]).X;
        // With an average build and the head 200 units to one side of the feet, the radius is 88 +
        // 70 = 158, centred 100 units from the feet.
        float radius = (88 * shape.TrunkWidth) + (MathF.Abs(head - feet) * 0.35f);
        sprite.Add(ground, Rig.ShadowSize(radius) * Matrix3x2.CreateTranslation((feet + head) / 2, 2));
    }

    private void AddArm(LayeredSprite sprite, Arm arm, Matrix3x2 hip, BodyShape shape)
    {
        sprite.Add(_arm, Matrix3x2.CreateScale(shape.LimbWidth, 1) * arm.Sleeve * hip);
        sprite.Add(_cuff, arm.Cuff * hip);
    }

    private void AddLeg(LayeredSprite sprite, Matrix3x2 joint, BodyShape shape)
    {
        // Only the part above the ankle stretches, and the foot moves without changing size. At
        // height 1.5 the leg is 113 long: the drawn 66 units become 87, a stretch of about 1.32,
        // and the foot drops by 21, so both still meet at the ankle.
        float stretch = (shape.LegLength - DrawnAnkleHeight) / (DrawnLegLength - DrawnAnkleHeight);
        var leg = Matrix3x2.CreateScale(shape.LimbWidth, stretch) * joint;
        var foot = Matrix3x2.CreateTranslation(0, shape.LegLength - DrawnLegLength) * joint;

        // Trousers hang over a bare shin, and are tucked into a boot.
        sprite.Add(_isBarefoot ? _foot : null, foot);
        sprite.Add(_leg, leg);
        sprite.Add(_isBarefoot ? null : _foot, foot);
    }

    private void AddOffHand(LayeredSprite sprite, ReadOnlySpan<Matrix3x2> at, float pull)
    {
        var hand = at[Bones.OffHand];
        // A bow belongs to the main hand's slot but is held in the off hand, while the main hand
        // draws the string.
        if (_mainHand is { Hold: Hold.Bow } bow)
        {
            AddBow(sprite, hand, bow.Reach, at[Bones.MainHand].Translation, pull);
        }

        sprite.Add(_offHandPiece, hand);
        // A shield hides the hand. On a two-handed weapon or polearm the hand is left to
        // AddMainHand, which puts it over the weapon.
        if (_offHand?.Hold != Hold.Shield && _mainHand?.Hold is not (Hold.TwoHanded or Hold.Polearm))
        {
            sprite.Add(_hand, hand);
        }
    }

    private void AddMainHand(LayeredSprite sprite, ReadOnlySpan<Matrix3x2> at, ReadOnlySpan<BonePose> pose)
    {
        var hand = at[Bones.MainHand];
        if (_mainHand is { Hold: not Hold.Bow } weapon)
        {
            // A reach of 300 gives 1.5 times the drawn size.
            float size = weapon.Reach / DrawnSwooshReach;
            // The swoosh bone's X sets the fade of the tint, while the placing comes from the
            // hand.
            sprite.Add(SpriteCollection.Swoosh, Matrix3x2.CreateScale(size) * hand, Color.White.Fade(pose[Bones.Swoosh].X));
            sprite.Add(_weapon, hand);
            sprite.Add(weapon.Hold is Hold.TwoHanded or Hold.Polearm ? _hand : null, at[Bones.OffHand]);
        }

        sprite.Add(_hand, hand);
    }

    private void AddBow(LayeredSprite sprite, Matrix3x2 bow, float reach, Vector2 drawingHand, float pull)
    {
        // The nock slides from its rest point behind the bow to the drawing hand; a pull of 0.5
        // puts it midway.
        var nock = Vector2.Lerp(Vector2.Transform(new Vector2(-BowArt.BraceHeight, 0), bow), drawingHand, pull);
        // The string is two straight halves, from the nock to either tip. Each is scaled along its
        // length alone, so it grows no thicker as it is drawn.
        foreach (float end in (ReadOnlySpan<float>)[-reach, reach])
        {
            var span = Vector2.Transform(new Vector2(-BowArt.BraceHeight, end), bow) - nock;
            sprite.Add(_string, Matrix3x2.CreateScale(span.Length() / BowArt.StringLength, 1) * Pointing(nock, span));
        }

        sprite.Add(_weapon, bow);
        // The arrow shows only past half pull, and points from the nock through the bow's origin.
        if (pull > 0.5f)
        {
            sprite.Add(_arrow, Matrix3x2.CreateTranslation(BowArt.NockToArrowPivot, 0) * Pointing(nock, bow.Translation - nock));
        }
    }

    /// <summary>
    /// Turns a picture's x axis towards the direction, then moves its origin to the start. The
    /// other order would swing the picture around the parent's origin.
    /// </summary>
    private static Matrix3x2 Pointing(Vector2 from, Vector2 direction) =>
        Matrix3x2.CreateRotation(MathF.Atan2(direction.Y, direction.X)) * Matrix3x2.CreateTranslation(from);
}
