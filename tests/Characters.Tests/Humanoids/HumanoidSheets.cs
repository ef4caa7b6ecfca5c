/*
 * Poses rigs or heads, lays them out in a grid and saves each grid as a PNG; the one thing
 * asserted is that the host logged no errors. Whole figures go through SaveSheet, which places
 * live rigs before one camera. Heads go through SaveHeads, which photographs them one after
 * another and hands the pictures to SaveCards, as Icons does with its own. Poses are reached by
 * advancing each rig's Animator directly, without running host frames.
 */
using System.Numerics;
using Dravn.Characters.Animation;
using Dravn.Characters.Humanoids;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Tests.Humanoids;

/// <summary>
/// Draws all hero and gear art on the real rig, and leaves the sheets in <c>artifacts/art</c> for people to judge.
/// </summary>
public sealed class HumanoidSheets : IDisposable
{
    // The battle camera shows 90 pixels to the unit, and heroes at 0.6 of their size.
    private const float BattlePixelsPerUnit = 54;

    private static readonly Color Backdrop = Color.FromRgb(0x8570B5);
    private static readonly Vector2 Roomy = new(6.4f, 5.8f);
    private static readonly BodyShape[] Extremes = [new(0.5f, 0.5f), new(0.5f, 1.75f), new(1.5f, 0.5f), new(1.5f, 1.75f)];

    private static readonly Kit[] OneOfEachStance =
    [
        new("Knight", "KnightSword", "KiteShield"), new("Assassin", "Stiletto", "Stiletto"), new("Wizard", "CrystalStaff"),
        new("Knight", "Claymore"), new("Footman", "Halberd"), new("Ranger", "RecurveBow"), new(null),
    ];

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The first 24 kits show each gear set once; those after them repeat sets with other weapons.
    /// </summary>
    [Fact]
    public void Sets() => SaveSheet("heroes-sets", 8, new Vector2(4.6f, 5.6f), Wardrobe.Kits.Take(24).Select(Dressed));

    [Fact]
    public void Bodies() => SaveSheet("heroes-bodies", 11, new Vector2(3.2f, 5.2f), Enumerable.Range(0, 33).Select(number =>
    {
        var rig = Wardrobe.NewRig().With(Wardrobe.Look(number));
        // The first row of 11 is average in shape and the other two go through the extremes. Capes
        // go to figures 29 to 32, four in a row, so each extreme wears one.
        rig.Shape = number < 11 ? BodyShape.Average : Extremes[number % Extremes.Length];
        rig.Equip(number >= 29 ? SpriteCollection.Cape.Single() : null, EquipmentPart.Cape);
        return rig;
    }));

    [Fact]
    public void MidSwingAtTheExtremesOfShape()
    {
        // The 33 kits make pages of 12, 12 and 9. Each kit appears in four shapes, so a row of
        // eight holds two kits.
        foreach (var (page, kits) in Wardrobe.Kits.Chunk(12).Index())
        {
            SaveSheet($"heroes-swing-{page + 1}", 8, Roomy, kits.SelectMany(_ => Extremes.Index(), (kit, extreme) =>
            {
                // Looks in the full list, so a kit keeps the same person as on the sheet of sets,
                // whichever page it is on.
                var rig = Dressed(kit, Array.IndexOf(Wardrobe.Kits, kit));
                rig.Shape = extreme.Item;
                rig.GetReady();
                // Attack runs first, as the argument: it starts the blow and gives the seconds
                // until it lands. Extremes 0 and 3 stop at 0.7 of that time, and 1 and 2 at 0.97,
                // just short of landing.
                rig.Animator.Advance(rig.Attack(kit) * (extreme.Index % 3 == 0 ? 0.7f : 0.97f));
                return rig;
            }));
        }
    }

    [Fact]
    public void AttackStrips()
    {
        // Shares of the time until the blow lands: 1 is the landing and the later ones show what
        // follows. For a two-handed weapon, 1.7 is 1.02 seconds.
        float[] shares = [0, 0.3f, 0.7f, 0.9f, 0.96f, 1, 1.25f, 1.7f];
        SaveSheet("heroes-attacks", shares.Length, Roomy, OneOfEachStance.SelectMany(_ => shares, (kit, share) =>
        {
            var rig = Dressed(kit, 1);
            rig.GetReady();
            // Lets the ready stance settle, so that the blow starts from it and not from the
            // change into it.
            rig.Animator.Advance(1);
            rig.Animator.Advance(rig.Attack(kit) * share);
            return rig;
        }));
    }

    [Fact]
    public void StateStrips()
    {
        (Action<HumanoidRig> Play, float Time)[] moments =
        [
            (rig => rig.SetState(HumanoidState.Run), 0.52f), (rig => rig.SetState(HumanoidState.Run), 0.78f),
            (rig => rig.SetState(HumanoidState.Jump), 0.5f), (rig => rig.Hit(), 0.05f),
            (rig => rig.Animator.SetBool(Animator.Victory, true), 0.32f),
            (rig => rig.SetState(HumanoidState.DeathBackward), 0.33f),
            (rig => rig.SetState(HumanoidState.DeathBackward), 2), (rig => rig.SetState(HumanoidState.DeathForward), 2),
        ];
        SaveSheet("heroes-states", moments.Length, Roomy, OneOfEachStance.SelectMany(_ => moments, (kit, moment) =>
        {
            var rig = Dressed(kit, 3);
            moment.Play(rig);
            rig.Animator.Advance(moment.Time);
            return rig;
        }));
    }

    /// <summary>
    /// If there are fewer than 30 helmets, the numbers past the last one get null and show the head
    /// bare.
    /// </summary>
    [Fact]
    public void Avatars() => SaveHeads("heroes-avatars", [.. Enumerable.Range(0, 60).Select(number =>
        (Wardrobe.Look(number), SpriteCollection.Helmet.ElementAtOrDefault(number % 30)?.Id))]);

    /// <summary>One row for each feature, every other part kept plain, so that look-alikes stand side by side.</summary>
    [Fact]
    public void Features()
    {
        var plain = Wardrobe.Look(0) with { Hair = null, Beard = null };
        HeadAppearance[][] rows =
        [
            [.. SpriteCollection.Hair.Select(hair => plain with { Hair = hair.Id })],
            [.. SpriteCollection.Beard.Select(beard => plain with { Beard = beard.Id })],
            [.. SpriteCollection.Eyes.Select(eyes => plain with { Eyes = eyes.Id })],
            [.. SpriteCollection.Eyebrows.Select(eyebrows => plain with { Eyebrows = eyebrows.Id })],
            [.. SpriteCollection.Mouth.Select(mouth => plain with { Mouth = mouth.Id })],
            [.. Enumerable.Range(0, 7).Select(number => Wardrobe.Look(number) with { Hair = null, Beard = null })],
        ];
        // Fills each row with empty looks up to the 12 columns of SaveCards, so that the next
        // feature starts on a new line: the row of 7 people gets 5 blanks. A row of more than 12
        // would ask for a negative length and throw.
        SaveHeads("heroes-features", [.. rows.SelectMany(row => row.Concat(new HeadAppearance?[12 - row.Length]))
            .Select(look => (look, (string?)null))]);
    }

    [Fact]
    public void Icons()
    {
        foreach (var (page, icons) in IconCollection.Icons.Chunk(96).Index())
        {
            SaveCards($"gear-icons-{page + 1}", [.. icons.Select(icon => icon.Picture)]);
        }
    }

    private static HumanoidRig Dressed(Kit kit, int number)
    {
        // Sets named after a people go on a wearer of that people; for the rest the number
        // decides.
        var look = Wardrobe.Look(number, kit.Set is "Orc" or "Elf" or "Dwarf" or "Undead" ? kit.Set : null);
        return Wardrobe.NewRig().With(kit.Set == "ArcaneRobe" ? Wardrobe.Guide : look).With(kit);
    }

    /// <summary>Snapshots heads as the interface does; an absent look leaves its card empty.</summary>
    private void SaveHeads(string name, (HeadAppearance? Look, string? Helmet)[] heads)
    {
        using var texture = new RenderTexture(256, 256);
        var camera = new SceneObject("Camera").Add(new Camera { Size = new Vector2(HeadAvatar.ViewSize), Target = texture });
        SaveCards(name, [.. heads.Select(Picture? (head) =>
        {
            if (head.Look is null)
            {
                return null;
            }

            var avatar = HeadAvatar.AddTo(new SceneObject("Avatar"));
            avatar.Initialize(head.Look, head.Helmet);
            var still = camera.TakeSnapshot();
            // Removed before the next head is made, so that the camera has one at a time before
            // it.
            avatar.Owner.Destroy();
            return still;
        })]);
    }

    private void SaveCards(string name, Picture?[] pictures)
    {
        const int Columns = 12, Side = 150;
        // The number of rows is rounded up: 60 pictures need 5 and 61 need 6.
        using var sheet = HeadlessHost.Paint(Columns * Side, (pictures.Length + Columns - 1) / Columns * Side, 1, painter =>
        {
            // Index comes before the filter, so an empty card still takes up its place.
            foreach (var (index, picture) in pictures.Index().Where(card => card.Item is not null))
            {
                var card = new Rect(index % Columns * Side, index / Columns * Side, Side, Side).Grow(-6);
                painter.Fill(card, Backdrop);
                picture!.Draw(painter, card, Color.White);
            }
        });
        Artifacts.SavePng($"art/{name}", sheet);
        Assert.Empty(_host.Log.Errors);
    }

    private void SaveSheet(string name, int columns, Vector2 cell, IEnumerable<HumanoidRig> figures)
    {
        // The sequences are lazy and would make new rigs each time they are walked, so they are
        // walked once.
        var rigs = figures.ToArray();
        var size = cell * new Vector2(columns, (rigs.Length + columns - 1) / columns);
        foreach (var (index, rig) in rigs.Index())
        {
            // Puts the rig's origin a little left of the middle of its cell and near the bottom;
            // rows run towards negative Y. The shift by half the sheet centres the grid on the
            // origin. On the sheet of sets, 36.8 by 16.8 units, the first figure stands at about
            // (-16.24, 3.14).
            var place = new Vector2((index % columns) + 0.47f, -(index / columns) - 0.94f) * cell;
            rig.Transform.Position = new Vector3(place + (size * new Vector2(-0.5f, 0.5f)), 0);
        }

        var area = new Rect(0, 0, size.X * BattlePixelsPerUnit, size.Y * BattlePixelsPerUnit);
        using var texture = new RenderTexture((int)area.Width, (int)area.Height);
        new SceneObject("Camera").Add(new Camera { Size = size, Background = Backdrop, Target = texture });
        using var sheet = HeadlessHost.Paint(
            (int)area.Width, (int)area.Height, 1, painter => texture.Draw(painter, area, Color.White));
        Artifacts.SavePng($"art/{name}", sheet);

        // A later page is drawn in the same scene and must not show these rigs.
        Array.ForEach(rigs, rig => rig.Owner.Destroy());
        Assert.Empty(_host.Log.Errors);
    }
}
