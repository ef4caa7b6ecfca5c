using System.Numerics;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Humanoids;

public sealed record Icon(string Id, Picture Picture);

/// <summary>An icon for every piece of gear, composed from the parts as they are worn, and one for every currency.</summary>
public static class IconCollection
{
    public static IReadOnlyList<Icon> Icons { get; } =
    [
        .. new[] { "Gems", "Gold", "Glory", "Moonstone" }.Select(name =>
            new Icon($"Currency.{name}", Art.Load($"currencies/{name.ToLowerInvariant()}"))),
        .. SpriteCollection.Helmet.Select(helmet => Tilted(helmet, -6)),
        .. SpriteCollection.Armor.SelectMany(ArmorIcons),
        .. SpriteCollection.Cape.Select(cape => Tilted(cape, 0)),
        .. SpriteCollection.MeleeWeapon1H.Concat(SpriteCollection.MeleeWeapon2H).Select(WeaponIcon),
        .. SpriteCollection.Bow.Select(BowIcon),
        .. SpriteCollection.Shield.Select(shield => Tilted(shield, 8)),
    ];

    private static Icon Tilted(SpriteEntry piece, float angle) =>
        new(piece.Id, new ComposedIcon((piece.Find(Layer.Back), At(0, 0, angle)), (piece.Find(), At(0, 0, angle))));

    /// <summary>Long weapons are drawn stouter, or they would be a thin line on a card.</summary>
    private static Icon WeaponIcon(SpriteEntry weapon)
    {
        float girth = weapon.Hold is Hold.Staff or Hold.Polearm ? 1.35f : 1.08f;
        return new Icon(weapon.Id, new ComposedIcon((weapon.Find(), Matrix3x2.CreateScale(girth, 1) * At(0, 0, 45))));
    }

    private static Icon BowIcon(SpriteEntry bow)
    {
        var tilt = Matrix3x2.CreateScale(1.2f, 1) * At(0, 0, -45);
        var taut = Matrix3x2.CreateScale(2 * bow.Reach / BowArt.StringLength, 1) * At(-BowArt.BraceHeight, -bow.Reach, 90);
        return new Icon(bow.Id, new ComposedIcon(
            (bow.Find(Layer.String), taut * tilt), (bow.Find(Layer.Arrow), At(14, -14, -45)), (bow.Find(), tilt)));
    }

    private static IEnumerable<Icon> ArmorIcons(SpriteEntry set)
    {
        var (pauldron, arm) = (set.Find(Layer.Pauldron), set.Find(Layer.Arm));
        var (cuff, hand, foot) = (set.Find(Layer.Cuff), set.Find(Layer.Hand), set.Find(Layer.Foot));
        var (farGlove, nearGlove) = (At(30, -8, 196), At(-14, 8, 172));
        var wrist = At(0, 76);
        return
        [
            Piece("Pauldrons", (pauldron, Matrix3x2.CreateScale(-0.9f, 0.9f) * At(24, -16, 8)), (pauldron, At(-14, 12, -8))),
            Piece(
                "Vest",
                (arm, At(48, -98, -28)),
                (arm, At(-50, -98, 28)),
                (set.Find(Layer.Torso), At(0, 0)),
                (set.Find(Layer.Belt), At(0, 0))),
            Piece("Gloves", (cuff, farGlove), (hand, wrist * farGlove), (cuff, nearGlove), (hand, wrist * nearGlove)),
            Piece("Boots", (foot, At(22, -14, -4)), (foot, At(-12, 0, 4))),
        ];

        Icon Piece(string kind, params (SvgPicture?, Matrix3x2)[] layers) =>
            new(set.Id.Replace(".Armor.", $".{kind}."), new ComposedIcon(layers));
    }

    private static Matrix3x2 At(float x, float y, float angle = 0) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(x, y);
}
