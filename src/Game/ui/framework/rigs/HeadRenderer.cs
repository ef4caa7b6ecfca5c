/*
 * Copies the head's features out of an appearance, parses its colours, and has Photograph film a
 * short-lived avatar wearing them. The caller owns the snapshot and disposes of it.
 */
using Code.Lib.Enums;
using Code.Services.Hero.Library;
using Code.Util;
using Dravn.Characters.Humanoids;
using Dravn.Engine.Graphics;

namespace Code.UI.Library.Renderers;

/// <summary>Takes stills of heroes' heads.</summary>
public sealed class HeadRenderer() : RenderRig<HeadRenderer>(256, 256)
{
    public required Template Avatar { get; init; }

    public static Snapshot RenderHead(Appearance appearance, IReadOnlyDictionary<string, EquipmentRecord>? equipmentSet)
    {
        var head = new HeadAppearance
        {
            Head = appearance.Head,
            Hair = appearance.Hair,
            Eyes = appearance.Eyes,
            Ears = appearance.Ears,
            Eyebrows = appearance.Eyebrows,
            Mouth = appearance.Mouth,
            Beard = appearance.Beard,
            BodyColor = ColorUtil.ParseColor(appearance.BodyColor),
            HairColor = ColorUtil.ParseColor(appearance.HairColor),
            EyesColor = ColorUtil.ParseColor(appearance.EyesColor),
            BeardColor = ColorUtil.ParseColor(appearance.HairColor),
        };
        // No set, no helmet entry and an empty entry all give a null id, which is passed on to the
        // avatar.
        string? helmetId = equipmentSet?.GetValueOrDefault(nameof(EquipmentSlot.Helmet))?.Appearance;
        // The avatar is dressed before the picture is taken, and destroyed afterwards even if
        // Initialize throws.
        return Instance.Photograph(Instance.Avatar, figure => figure.Get<HeadAvatar>().Initialize(head, helmetId));
    }
}
