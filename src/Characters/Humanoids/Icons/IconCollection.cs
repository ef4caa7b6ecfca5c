/*
 * Builds the item and currency pictures once, when the class is first used, and keeps them in one
 * list. Each kind of item has its own arrangement of pictures and matrices, which ComposedIcon
 * paints in the order given, so later layers cover earlier ones. ComposedIcon then centres and
 * scales by the ink, so only the relative places and sizes of the layers matter here.
 */
using System.Numerics;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Humanoids;

public sealed record Icon(string Id, Picture Picture);

/// <summary>An icon for every item, composed from the parts as they are worn, and one for every currency.</summary>
public static class IconCollection
{
    /// <summary>
    /// Must stay above Icons: static initializers run from top to bottom, and ArmorIcons reads this
    /// colour while the list is being built.
    /// </summary>
    private static readonly Color Mannequin = Color.FromRgb(0xA5AABD);

    public static IReadOnlyList<Icon> Icons { get; } =
    [
        .. new[] { "Gems", "Gold", "Glory", "Moonstone" }.Select(name =>
            new Icon($"Currency.{name}", Art.Load($"currencies/{name.ToLowerInvariant()}"))),
        .. SpriteCollection.Helmet.Select(helmet => Tilted(helmet, -6)),
        .. SpriteCollection.Armor.SelectMany(ArmorIcons),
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
        // Stretches the string to twice the reach, then stands it upright, BraceHeight behind the
        // bow's origin, so that it runs from -Reach to +Reach. The bow's own tilt is applied
        // afterwards, which keeps the two joined.
        var taut = Matrix3x2.CreateScale(2 * bow.Reach / BowArt.StringLength, 1) * At(-BowArt.BraceHeight, -bow.Reach, 90);
        return new Icon(bow.Id, new ComposedIcon(
            (bow.Find(Layer.String), taut * tilt), (bow.Find(Layer.Arrow), At(18, -18, -45)), (bow.Find(), tilt)));
    }

    private static IEnumerable<Icon> ArmorIcons(SpriteEntry set)
    {
        var skin = set.ShowsSkin ? Ramp.Skin.To(Mannequin) : null;
        var (torso, belt) = (set.Find(Layer.Torso, skin), set.Find(Layer.Belt));
        var (pauldron, sleeve) = (set.Find(Layer.Pauldron), set.ShowsSkin ? null : set.Find(Layer.Arm));
        var (cuff, hand, foot) = (set.Find(Layer.Cuff), set.Find(Layer.Hand), set.Find(Layer.Foot, skin));

        // Gloves are raised fists, with the knuckles turned away from the cuff.
        var (farGlove, nearGlove) = (At(12, -12, 198), At(-4, 8, 170));
        // Swaps the hand's axes and sets it 83 units down the cuff. The glove's turn of nearly 180
        // degrees then brings it to the top: for the far one, (0, 83) ends at about (38, -91).
        var wrist = Matrix3x2.CreateScale(1, -1) * At(0, 83, 90);
        return
        [
            Piece("Pauldrons", (pauldron, At(12, -26, 12)), (pauldron, At(-10, 10, 2))),
            Piece("Vest", (sleeve, At(48, -98, -28)), (sleeve, At(-50, -98, 28)), (torso, At(0, 0)), (belt, At(0, 0))),
            Piece("Gloves", (cuff, farGlove), (hand, wrist * farGlove), (cuff, nearGlove), (hand, wrist * nearGlove)),
            Piece("Boots", (foot, At(30, -30, -8)), (foot, At(-10, 6, 6))),
        ];

        // An id without ".Armor." would come back unchanged, and all four pieces would share it.
        Icon Piece(string kind, params (SvgPicture?, Matrix3x2)[] layers) =>
            new(set.Id.Replace(".Armor.", $".{kind}."), new ComposedIcon(layers));
    }

    private static Matrix3x2 At(float x, float y, float angle = 0) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(x, y);
}
