/*
 * Dresses one rig through Wardrobe, lets a headless host run its frames and then looks at the
 * layers drawn: their names, pictures and placement. Shown and PlacementOf both go through Layers,
 * which takes a snapshot first. Time passes in Run, in frames of 0.01 seconds, fine enough to look
 * just before and after a blow or a shot.
 */
using System.Numerics;
using Dravn.Characters.Humanoids;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Tests.Humanoids;

public sealed class HumanoidRigTests : IDisposable
{
    private readonly HeadlessHost _host = new() { FrameTime = 0.01f };
    private readonly HumanoidRig _rig;

    /// <summary>
    /// Field initialisers run before this body, so the host exists by the time the rig is made.
    /// </summary>
    public HumanoidRigTests() => _rig = Wardrobe.NewRig().With(Wardrobe.Look(0));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// An off-hand item makes a pair even with an empty main hand, a staff counts as one-handed,
    /// and a bow stays a bow with a shield beside it.
    /// </summary>
    [Theory]
    [InlineData(null, null, WeaponKind.Melee1H)]
    [InlineData("OakStaff", null, WeaponKind.Melee1H)]
    [InlineData("ShortSword", "Buckler", WeaponKind.MeleePaired)]
    [InlineData(null, "Dirk", WeaponKind.MeleePaired)]
    [InlineData("Pike", null, WeaponKind.Melee2H)]
    [InlineData("ShortBow", "Buckler", WeaponKind.Bow)]
    public void TheWeaponKindFollowsWhatIsHeld(string? mainHand, string? offHand, WeaponKind expected)
    {
        _rig.With(new Kit(null, mainHand, offHand));
        Assert.Equal(expected, _rig.WeaponKind);
        Assert.Equal(expected == WeaponKind.Bow ? 1 : 0, _rig.BowSprites.Count(sprite => sprite.Name == "Arrow"));
    }

    [Theory]
    [InlineData("KnightSword", "knight-sword")]
    [InlineData("Dirk", "dirk")]
    [InlineData("Claymore", "claymore")]
    [InlineData("Pike", "pike")]
    public void AWeaponArrivesJustAsItsBlowLands(string weapon, string file)
    {
        var kit = new Kit(null, weapon);
        _rig.With(kit).GetReady();
        // For a blow that lands at 0.35 seconds, the looks come at 0.25, 0.35 and 0.45. The point
        // must move over 150 forward in the first gap, and then end less than 20 beyond where it
        // landed.
        _host.Run(_rig.Attack(kit) - 0.1f);
        float drawnBack = Point();
        _host.Run(0.1f);
        float landed = Point();
        _host.Run(0.1f);

        Assert.True(landed > drawnBack + 150, $"The point went only from {drawnBack} to {landed}.");
        Assert.True(Point() < landed + 20, "The weapon was still on its way when the blow landed.");

        float Point() => Vector2.Transform(new Vector2(0, -120), PlacementOf(file)).X;
    }

    [Fact]
    public void TheArrowIsOnTheStringUntilItIsLoosed()
    {
        _rig.With(new Kit(null, "ShortBow")).ShootBow();
        // Wardrobe.Attack gives 0.4 seconds as the moment of release, so this looks 0.02 before it
        // and the next run 0.02 after.
        _host.Run(0.38f);
        Assert.Contains("gear/bow/arrow", Shown());
        _host.Run(0.04f);
        Assert.DoesNotContain("gear/bow/arrow", Shown());
    }

    [Theory]
    [InlineData(0.5f, 1.75f)]
    [InlineData(1.5f, 0.5f)]
    public void ShapingMovesButNeverDistortsTheHeadAndGear(float height, float width)
    {
        _rig.With(Wardrobe.Kits[1]);
        float averageNeck = PlacementOf("head/human").Translation.Y;
        _rig.Shape = new BodyShape(height, width);

        // Y grows downwards, so a taller body has its head at a smaller Y.
        Assert.Equal(height > 1, PlacementOf("head/human").Translation.Y < averageNeck);
        Assert.Equal(width > 1, PlacementOf("torso").M11 > 1);
        Assert.All(["head/human", "helmet/knight", "knight-sword", "kite-shield", "pauldron", "hand", "foot"], file =>
        {
            var placement = PlacementOf(file);
            // The length of each matrix row is the scale along one axis; 1 means that the picture
            // may be turned or moved but is not resized.
            Assert.Equal(1, float.Hypot(placement.M11, placement.M12), 3);
            Assert.Equal(1, float.Hypot(placement.M21, placement.M22), 3);
        });
    }

    [Theory]
    [InlineData("Seraph", "hair/tousled ears/human beard/beard1")]
    [InlineData("Wizard", "hair/tucked ears/human beard/beard1")]
    [InlineData("Knight", "beard/beard1")]
    [InlineData("Assassin", "hair/tucked")]
    public void HelmetsHideWhatWouldPokeThrough(string helmet, string expected)
    {
        _rig.Equip(SpriteCollection.Helmet.Named(helmet), EquipmentPart.Helmet);
        // Names have the form heroes/hair/tousled, so the second part is the kind. Both sides are
        // sorted, since drawing order does not matter here.
        var features = Shown().Select(name => name.Split('/')).Where(path => path[1] is "hair" or "ears" or "beard");
        Assert.Equal(expected.Split(' ').Order(), features.Select(path => $"{path[1]}/{path[2]}").Order());
    }

    [Fact]
    public void ResettingLeavesNothingOfTheLastWearer()
    {
        string[] bare = Shown();
        _rig.With(Wardrobe.Kits[4]).Equip(SpriteCollection.Cape.Named("OrvendelCape"), EquipmentPart.Cape);
        _rig.SetState(HumanoidState.DeathForward);
        _host.Run(1);
        Assert.Contains("gear/cape/orvendel", Shown());
        Assert.Contains("heroes/eyes/lifeless", Shown());

        _rig.ResetAnimation();
        _rig.ResetEquipment();
        Assert.Equal(bare, Shown());
        Assert.Equal(1, PlacementOf("head/human").M22, 2);
    }

    [Fact]
    public void TintingColoursAPartAndSparesItsInk()
    {
        _rig.SetBodyPart(BodyPart.Hair, SpriteCollection.Hair.Named("Tousled"), Color.FromRgb(0x3050D0));
        var hair = Layers().Single(layer => layer.Picture.Name == "heroes/hair/tousled").Picture;
        using var drawn = HeadlessHost.Paint(200, 200, 1, painter => hair.Draw(painter, new Rect(0, 0, 200, 200), Color.White));

        var pixels = drawn.Pixels;
        Assert.Contains(new SkiaSharp.SKColor(0xFF3050D0), pixels);
        Assert.Contains(new SkiaSharp.SKColor(0xFF2A1626), pixels);
        // Red well above blue would be left over from the untinted art. The margin of 10 lets the
        // ink through, whose red of 42 is 4 above its blue of 38.
        Assert.DoesNotContain(pixels, pixel => pixel.Red > pixel.Blue + 10);
    }

    private IReadOnlyList<LayeredSprite.Layer> Layers()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Size = Vector2.One, Subject = _rig.Owner });
        // The picture itself is not needed; the snapshot is taken so that the layers read next are
        // those of the present pose.
        camera.TakeSnapshot().Dispose();
        camera.Owner.Destroy();
        return _rig.Owner.Get<LayeredSprite>().Layers;
    }

    private string[] Shown() => [.. Layers().Select(layer => layer.Picture.Name)];

    /// <summary>
    /// Takes the last match where several layers share a picture, and throws when there is none.
    /// The slash keeps a short name such as hand from matching a longer one with the same ending.
    /// </summary>
    private Matrix3x2 PlacementOf(string file) =>
        Layers().Last(layer => layer.Picture.Name.EndsWith($"/{file}", StringComparison.Ordinal)).Placement;
}
