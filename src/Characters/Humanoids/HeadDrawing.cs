/*
 * Chooses a head's pictures once, by what the helmet covers, and adds them in two passes so that a
 * body can be drawn in between. AddBack belongs before the body and AddFront after it, both with
 * the same neck transform. The expression is given at drawing time, since it can change while the
 * outfit stays.
 */
using System.Numerics;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Humanoids;

internal enum Expression
{
    Awake,
    EyesShut,
    Lifeless,
}

/// <summary>The pictures of a head, less those that its helmet hides. The origin is the neck.</summary>
internal sealed class HeadDrawing
{
    private readonly SvgPicture? _backHair;
    private readonly SvgPicture? _lining;
    private readonly SvgPicture? _skull;
    private readonly SvgPicture? _eyes;
    private readonly SvgPicture? _beard;
    private readonly SvgPicture? _mouth;
    private readonly SvgPicture? _hair;
    private readonly SvgPicture? _eyebrows;
    private readonly SvgPicture? _ear;
    private readonly SvgPicture? _helmet;

    public HeadDrawing(Outfit outfit)
    {
        var covers = outfit[EquipmentPart.Helmet]?.Covers ?? Coverage.Nothing;
        _skull = outfit.PictureOf(BodyPart.Head);
        _eyes = outfit.PictureOf(BodyPart.Eyes);
        _eyebrows = outfit.PictureOf(BodyPart.Eyebrows);
        _helmet = outfit.PictureOf(EquipmentPart.Helmet);
        _lining = outfit.PictureOf(EquipmentPart.Helmet, Layer.Back);
        // Coverage is compared by rank, so the order of its members decides what each helmet
        // hides. A hidden part becomes null here, and the drawing passes need no check of their
        // own.
        _ear = covers < Coverage.Ears ? outfit.PictureOf(BodyPart.Ears) : null;
        _backHair = covers < Coverage.Hair ? outfit.PictureOf(BodyPart.Hair, Layer.Back) : null;
        _beard = covers < Coverage.Face ? outfit.PictureOf(BodyPart.Beard) : null;
        _mouth = covers < Coverage.Face ? outfit.PictureOf(BodyPart.Mouth) : null;
        // Front hair follows no simple threshold: it is whole under no coverage, gone when just
        // the ears are covered, and otherwise tucked, in the hair's own tint. A head without hair
        // gets no tucked hair either.
        _hair = covers switch
        {
            Coverage.Nothing => outfit.PictureOf(BodyPart.Hair),
            Coverage.Ears => null,
            _ => outfit[BodyPart.Hair] is null ? null : Art.Load(SpriteCollection.TuckedHair.Name, outfit.TintOf(BodyPart.Hair)),
        };
    }

    /// <summary>Adds what hangs behind the body.</summary>
    public void AddBack(LayeredSprite sprite, Matrix3x2 neck)
    {
        sprite.Add(_backHair, neck);
        sprite.Add(_lining, neck);
    }

    public void AddFront(LayeredSprite sprite, Matrix3x2 neck, Expression expression)
    {
        // The shut and lifeless eyes are shared pictures, so they replace any chosen eyes, and
        // appear even on a head that has none.
        var eyes = expression switch
        {
            Expression.EyesShut => SpriteCollection.ShutEyes,
            Expression.Lifeless => SpriteCollection.LifelessEyes,
            _ => _eyes,
        };

        sprite.Add(_skull, neck);
        sprite.Add(eyes, neck);
        sprite.Add(_beard, neck);

        // A moustache sits where the mouth would.
        sprite.Add(_mouth, _beard is null ? neck : Matrix3x2.CreateTranslation(2, 7) * neck);
        sprite.Add(_hair, neck);
        sprite.Add(_eyebrows, neck);
        sprite.Add(_ear, neck);
        // The helmet comes last, to lie over the hair, brows and ears that it leaves in place.
        sprite.Add(_helmet, neck);
    }
}
