/*
 * Turns a hero's appearance and equipment records into sprites on a humanoid rig. DrawBody sets
 * the body parts and build under a single guard, while EquipEquipments walks a fixed list of slots
 * and guards each item by itself, so one bad item does not stop the rest. An item's type selects
 * the sprite collection to search, and its slot, with the type for weapons, selects the part of
 * the rig. HumanRenderer chooses its attack from the weapon type that comes back.
 */
using System.Diagnostics.CodeAnalysis;
using Code.Lib.Enums;
using Code.Services.Hero.Library;
using Code.Util;
using Dravn.Characters.Humanoids;

namespace Code.Battle.Heroes.Rendering;

/// <summary>
/// Dresses a humanoid rig from a hero's record, for the field and for portraits. What cannot be drawn is logged and left out.
/// </summary>
public static class HumanoidDresser
{
    private const float HeroHeightMin = 0.5f;
    private const float HeroHeightMax = 1.5f;
    private const float HeroWidthMin = 0.5f;
    private const float HeroWidthMax = 1.75f;

    /// <summary>
    /// Only these slots are drawn. Their names, as ToString gives them, are the keys of the
    /// equipment set, so renaming an enum member breaks the lookup.
    /// </summary>
    private static readonly EquipmentSlot[] Slots =
    [
        EquipmentSlot.Helmet, EquipmentSlot.Pauldrons, EquipmentSlot.Vest, EquipmentSlot.Gloves, EquipmentSlot.Boots,
        EquipmentSlot.MainHand, EquipmentSlot.OffHand,
    ];

    /// <summary>Sets the body parts and the build. A failure skips whatever comes after it.</summary>
    /// <param name="logPrefix">What precedes the appearance in the log when it fails.</param>
    public static void DrawBody(this HumanoidRig rig, Appearance appearance, string logPrefix)
    {
        try
        {
            // The order decides what survives a failure: with an unknown eyes id, hair, beard,
            // ears, body and eyebrows stay set, while mouth, head and shape are skipped.
            Set(BodyPart.Hair, appearance.Hair, ColorUtil.ParseColor(appearance.HairColor));
            Set(BodyPart.Beard, appearance.Beard, ColorUtil.ParseColor(appearance.HairColor));
            Set(BodyPart.Ears, appearance.Ears, ColorUtil.ParseColor(appearance.BodyColor));
            Set(BodyPart.Body, appearance.Body, ColorUtil.ParseColor(appearance.BodyColor));
            Set(BodyPart.Eyebrows, appearance.Eyebrows);
            Set(BodyPart.Eyes, appearance.Eyes, ColorUtil.ParseColor(appearance.EyesColor));
            Set(BodyPart.Mouth, appearance.Mouth);
            Set(BodyPart.Head, appearance.Head, ColorUtil.ParseColor(appearance.BodyColor));
            // Height and Width are fractions of the range between the limits: a height of 0.5
            // gives 0.5 + 0.5 * 1.0 = 1.0, and a width of 0.5 gives 0.5 + 0.5 * 1.25 = 1.125.
            // Nothing is clamped here, so a fraction above 1 exceeds the maximum.
            rig.Shape = new BodyShape(
                Height: HeroHeightMin + (appearance.Height * (HeroHeightMax - HeroHeightMin)),
                Width: HeroWidthMin + (appearance.Width * (HeroWidthMax - HeroWidthMin)));
        }
        catch (Exception exception)
        {
            Log.Info(logPrefix + JsonHelper.ToJson(appearance));
            Log.Info(exception);
        }

        // A null or empty id hands the rig a null sprite, whereas an id that matches no entry, or
        // more than one, makes Single throw and ends the drawing.
        void Set(BodyPart part, string? id, Color? color = null) => rig.SetBodyPart(
            part, string.IsNullOrEmpty(id) ? null : SpriteCollection.Of(part).Single(entry => entry.Id == id), color);
    }

    /// <summary>Puts on every item of the set, and gives the type of the main-hand weapon if one could be put on.</summary>
    public static EquipmentType? EquipEquipments(this HumanoidRig rig, IReadOnlyDictionary<string, Equipment>? equipmentSet)
    {
        // Stays null when the main hand is empty or its item failed to go on; an off-hand weapon
        // does not count.
        EquipmentType? weapon = null;
        foreach (var slot in Slots)
        {
            if (!HasEquipment(equipmentSet, slot))
            {
                continue;
            }

            var item = equipmentSet[slot.ToString()];
            if (Equip(rig, item, slot) && slot == EquipmentSlot.MainHand)
            {
                weapon = item.EquipmentType;
            }
        }

        return weapon;
    }

    /// <summary>
    /// A null set, a missing key and a null item all count as no equipment, so after a true result
    /// the set can be indexed directly.
    /// </summary>
    public static bool HasEquipment([NotNullWhen(true)] IReadOnlyDictionary<string, Equipment>? set, EquipmentSlot slot) =>
        set?.GetValueOrDefault(slot.ToString()) is not null;

    private static bool Equip(HumanoidRig rig, Equipment item, EquipmentSlot slot)
    {
        try
        {
            var sprite = GetCollection(item.EquipmentType).Single(entry => entry.Id == item.Appearance);
            rig.Equip(sprite, GetEquipmentPart(item.EquipmentType, slot));
            if (item.EquipmentType == EquipmentType.Vest)
            {
                rig.Equip(sprite, EquipmentPart.Belt);
            }

            return true;
        }
        catch (Exception exception)
        {
            Log.Error("error equipping item: " + item.Appearance);
            Log.Error(exception);
            return false;
        }
    }

    /// <summary>
    /// The four armour types share one collection, so a vest and gloves with the same id get the
    /// same entry and differ only in the part they are put on.
    /// </summary>
    private static IReadOnlyList<SpriteEntry> GetCollection(EquipmentType type) => type switch
    {
        EquipmentType.Helmet => SpriteCollection.Helmet,
        EquipmentType.Pauldrons or EquipmentType.Vest or EquipmentType.Gloves or EquipmentType.Boots => SpriteCollection.Armor,
        EquipmentType.SlashingWeapon1H or EquipmentType.FencingWeapon1H or EquipmentType.MageStaff =>
            SpriteCollection.MeleeWeapon1H,
        EquipmentType.SlashingWeapon2H or EquipmentType.FencingWeapon2H => SpriteCollection.MeleeWeapon2H,
        EquipmentType.Bow or EquipmentType.LongBow => SpriteCollection.Bow,
        EquipmentType.Shield => SpriteCollection.Shield,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Armour slots fix the part without regard to the type. The main hand goes by type, and the
    /// off hand takes only what Fits allows. A throw from here is caught in Equip, which logs the
    /// item and skips it.
    /// </summary>
    private static EquipmentPart GetEquipmentPart(EquipmentType type, EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.Helmet => EquipmentPart.Helmet,
        EquipmentSlot.Pauldrons => EquipmentPart.Pauldrons,
        EquipmentSlot.Vest => EquipmentPart.Vest,
        EquipmentSlot.Gloves => EquipmentPart.Gloves,
        EquipmentSlot.Boots => EquipmentPart.Boots,
        EquipmentSlot.MainHand => type switch
        {
            EquipmentType.SlashingWeapon1H or EquipmentType.FencingWeapon1H or EquipmentType.MageStaff =>
                EquipmentPart.MeleeWeapon1H,
            EquipmentType.SlashingWeapon2H or EquipmentType.FencingWeapon2H => EquipmentPart.MeleeWeapon2H,
            EquipmentType.Bow or EquipmentType.LongBow => EquipmentPart.Bow,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        },
        EquipmentSlot.OffHand => slot.Fits(type)
            ? EquipmentPart.MeleeWeaponPaired
            : throw new InvalidOperationException($"error cannot equip type: {type} in offhand slot"),
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, null),
    };
}
