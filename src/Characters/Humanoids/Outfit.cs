/*
 * Keeps one figure's look in three arrays indexed by enum value: a sprite and a colour for each
 * body part, and a sprite for each equipment slot. Set and Equip write them, while the indexers,
 * the weapon properties and PictureOf work out their answers from them on each call, so no derived
 * state can go stale.
 */
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Humanoids;

/// <summary>The body parts, colours and gear of one figure.</summary>
internal sealed class Outfit
{
    /// <summary>
    /// Head has to stay the last body part, because its value sizes two arrays: 7 + 1 gives 8
    /// slots.
    /// </summary>
    private const int BodyPartCount = (int)BodyPart.Head + 1;

    private readonly SpriteEntry?[] _body = new SpriteEntry?[BodyPartCount];
    private readonly Color?[] _colors = new Color?[BodyPartCount];
    /// <summary>
    /// Sized by Bow in the same way, 10 + 1, so an equipment part added after it would fall outside
    /// the array.
    /// </summary>
    private readonly SpriteEntry?[] _gear = new SpriteEntry?[(int)EquipmentPart.Bow + 1];

    /// <summary>Starts as a plain human, so that a figure whose dressing fails half-way is still whole.</summary>
    public Outfit()
    {
        foreach (var part in (ReadOnlySpan<BodyPart>)[BodyPart.Body, BodyPart.Head, BodyPart.Ears, BodyPart.Eyes, BodyPart.Mouth])
        {
            Set(part, SpriteCollection.Of(part)[0]);
        }
    }

    public SpriteEntry? MainHand =>
        this[EquipmentPart.Bow] ?? this[EquipmentPart.MeleeWeapon2H] ?? this[EquipmentPart.MeleeWeapon1H];

    /// <summary>What the off hand carries, unless the main weapon needs that hand.</summary>
    public SpriteEntry? OffHand => WeaponKind == WeaponKind.MeleePaired ? this[EquipmentPart.MeleeWeaponPaired] : null;

    public WeaponKind WeaponKind =>
        this[EquipmentPart.Bow] is not null ? WeaponKind.Bow
        : this[EquipmentPart.MeleeWeapon2H] is not null ? WeaponKind.Melee2H
        : this[EquipmentPart.MeleeWeaponPaired] is not null ? WeaponKind.MeleePaired
        : WeaponKind.Melee1H;

    /// <summary>
    /// A one-handed off hand gives Paired even when the main hand is empty. A staff stays Staff
    /// whatever the off hand holds, and a shield alone gives BareHands.
    /// </summary>
    public Hold Hold => (MainHand?.Hold, OffHand?.Hold) switch
    {
        (Hold.OneHanded or null, Hold.OneHanded) => Hold.Paired,
        (var main, _) => main ?? Hold.BareHands,
    };

    public SpriteEntry? this[BodyPart part] => _body[(int)part];

    public SpriteEntry? this[EquipmentPart part] => _gear[(int)part];

    public void Set(BodyPart part, SpriteEntry? sprite, Color? color = null)
    {
        _body[(int)part] = sprite;
        // Without a new colour the old one stays, so a change of hair keeps its colour.
        _colors[(int)part] = color ?? _colors[(int)part];
    }

    public void Equip(EquipmentPart part, SpriteEntry? sprite)
    {
        // The null test covers all three weapon parts, as they form one pattern. A new main weapon
        // empties the rival slots, whereas null clears its own slot alone.
        if (sprite is not null && part is EquipmentPart.MeleeWeapon1H or EquipmentPart.MeleeWeapon2H or EquipmentPart.Bow)
        {
            _gear[(int)EquipmentPart.MeleeWeapon1H] = null;
            _gear[(int)EquipmentPart.MeleeWeapon2H] = null;
            _gear[(int)EquipmentPart.Bow] = null;
        }

        _gear[(int)part] = sprite;
    }

    public void ClearGear() => Array.Clear(_gear);

    /// <summary>The swap that gives a part its colour. Eyebrows without one follow the hair.</summary>
    public Recolor? TintOf(BodyPart part)
    {
        var color = _colors[(int)part];
        return part switch
        {
            BodyPart.Hair or BodyPart.Beard => Ramp.Hair.To(color),
            BodyPart.Eyebrows => Ramp.Hair.To(color ?? _colors[(int)BodyPart.Hair]),
            BodyPart.Eyes => Ramp.Iris.To(color),
            _ => Ramp.Skin.To(color),
        };
    }

    public SvgPicture? PictureOf(BodyPart part, string layer = Layer.Front) => this[part]?.Find(layer, TintOf(part));

    /// <summary>
    /// Skin left bare by armour takes the body's colour, not one of its own.
    /// </summary>
    public SvgPicture? PictureOf(EquipmentPart part, string layer = Layer.Front) =>
        this[part] is { } piece ? piece.Find(layer, piece.ShowsSkin ? TintOf(BodyPart.Body) : null) : null;
}
