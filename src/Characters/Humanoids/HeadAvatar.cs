using System.Numerics;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Humanoids;

/// <summary>The ids and colours of a head. A part whose id is absent or unknown is left out.</summary>
public sealed record HeadAppearance
{
    public string? Head { get; init; }

    public string? Hair { get; init; }

    public string? Eyes { get; init; }

    public string? Ears { get; init; }

    public string? Eyebrows { get; init; }

    public string? Mouth { get; init; }

    public string? Beard { get; init; }

    public Color? BodyColor { get; init; }

    public Color? HairColor { get; init; }

    public Color? EyesColor { get; init; }

    public Color? BeardColor { get; init; }
}

/// <summary>A still head, which fills a square of <see cref="ViewSize"/> world units around its object.</summary>
public sealed class HeadAvatar : SceneComponent
{
    public const float ViewSize = 2.8f;

    private const float Side = ViewSize * Renderer.ArtUnitsPerWorldUnit;
    private const float BelowNeck = 44;
    private const float SmallestScale = 0.82f;

    private readonly LayeredSprite _sprite;

    private HeadAvatar(LayeredSprite sprite) => _sprite = sprite;

    protected override bool WantsUpdates => false;

    public static HeadAvatar AddTo(SceneObject owner) => owner.Add(new HeadAvatar(owner.Add(new LayeredSprite())));

    public void Initialize(HeadAppearance appearance, string? helmetId)
    {
        var outfit = new Outfit();
        Set(BodyPart.Head, appearance.Head, appearance.BodyColor);
        Set(BodyPart.Ears, appearance.Ears, appearance.BodyColor);
        Set(BodyPart.Hair, appearance.Hair, appearance.HairColor);
        Set(BodyPart.Beard, appearance.Beard, appearance.BeardColor);
        Set(BodyPart.Eyes, appearance.Eyes, appearance.EyesColor);
        Set(BodyPart.Eyebrows, appearance.Eyebrows, null);
        Set(BodyPart.Mouth, appearance.Mouth, null);
        outfit.Equip(EquipmentPart.Helmet, SpriteCollection.Helmet.FirstOrDefault(helmet => helmet.Id == helmetId));

        // The head gives way a little to a tall hat, but the face matters more than the plume.
        float top = (outfit.PictureOf(EquipmentPart.Helmet) ?? outfit.PictureOf(BodyPart.Hair))?.Bounds.Y ?? 0;
        float scale = Math.Clamp(Side / (BelowNeck - Math.Min(top, 0)), SmallestScale, 1);
        var neck = Matrix3x2.CreateScale(scale) with { Translation = new Vector2(8 * scale, (Side / 2) - (BelowNeck * scale)) };

        var head = new HeadDrawing(outfit);
        _sprite.Clear();
        head.AddBack(_sprite, neck);
        head.AddFront(_sprite, neck, Expression.Awake);

        void Set(BodyPart part, string? id, Color? color) =>
            outfit.Set(part, SpriteCollection.Of(part).FirstOrDefault(entry => entry.Id == id), color);
    }
}
