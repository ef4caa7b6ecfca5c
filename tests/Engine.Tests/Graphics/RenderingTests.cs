/*
 * Checks what ends up on the pixels: sorting, tile seams, camera snapshots, recolouring, missing
 * art and the life of a particle emitter. Scene tests build objects in a headless host and render
 * a frame through a camera, while picture tests paint straight into a bitmap with Show. The two
 * small pictures at the end give known colours and bounds, so a single pixel can tell the result.
 */
using System.Numerics;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Engine.Tests;

public sealed class RenderingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Picture Coin = Art.Load("currencies/gold");

    /// <summary>
    /// Red has order 0 and depth 0. At equal order the smaller depth lies in front, so a group at
    /// depth 1 goes behind red, while order -1 puts the group behind even at the nearer depth of
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(0, 1f, true)]
    [InlineData(-1, -1f, true)]
    public void AGroupSortsAsOneByOrderAndThenByDepth(int order, float depth, bool redOnTop)
    {
        using var host = new HeadlessHost();
        new SceneObject("Camera").Add(new Camera { Size = new Vector2(9, 16) });
        new SceneObject("Red").Add(new Sprite(new Square()) { Color = Red });
        var group = new SceneObject("Group") { Transform = { LocalPosition = new Vector3(0, 0, depth) } };
        group.Add(new SortingGroup { SortingOrder = order });
        // The order of 100 counts inside the group alone, or blue would win every case.
        group.AddChild("Blue").Add(new Sprite(new Square()) { Color = Blue, SortingOrder = 100 });
        // This square has the highest order of them all, so it would cover both others if objects
        // off stage were drawn.
        new SceneObject("Backstage") { IsOffStage = true }.Add(new Sprite(new Square()) { SortingOrder = 200 });

        using var frame = host.Render(0.1f);

        // At scale 0.1 the 9 by 16 view is 108 by 192 pixels, so this is its middle, where red and
        // blue overlap.
        Assert.Equal((redOnTop ? Red : Blue).ToSkia(), frame.GetPixel(54, 96));
    }

    /// <summary>Tiles are moved onto whole pixels, so a gap of one could open between neighbours at any scale or place.</summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1f, 0.3f)]
    [InlineData(0.6025f, 0.5f)]
    [InlineData(0.7371f, 0.123f)]
    [InlineData(1.3725f, 0.77f)]
    public void TilesSideBySideLeaveNoSeam(float scale, float start)
    {
        using var host = new HeadlessHost();
        new SceneObject("Camera").Add(new Camera { Size = new Vector2(9, 16) });
        for (int tile = 0; tile < 3; tile++)
        {
            var at = new Vector3(start + tile, 0, 0);
            new SceneObject("Tile") { Transform = { LocalPosition = at } }.Add(new Sprite(new SolidTile()) { IsTile = true });
        }

        using var frame = host.Render(scale);

        // The camera shows 120 design pixels a world unit, from 4.5 left of the middle.
        float PixelOf(float x) => (x + 4.5f) * 120 * scale;
        // The view is 16 units high, so 8.5 from the top is half a unit below the middle, which
        // runs through the tiles and not along an edge.
        int row = (int)(8.5f * 120 * scale);
        // Two pixels are left out at either end, where rounding may move the outer edges. With
        // scale 0.5 and start 0 the tiles span 270 to 450, and columns 272 to 447 are checked.
        var gaps = Enumerable.Range((int)PixelOf(start) + 2, (int)(PixelOf(start + 3) - PixelOf(start)) - 4)
            .Where(column => frame.GetPixel(column, row) != SKColors.Red);
        Assert.Empty(gaps);
    }

    [Fact]
    public void ASnapshotShowsWhatTheCameraSawAndReleasesItsPixels()
    {
        using var host = new HeadlessHost();
        using var texture = new RenderTexture(256, 256);
        var subject = new SceneObject("Subject") { Transform = { LocalPosition = new Vector3(4.4f, 0.6f, 0) } };
        subject.Add(new Sprite(Coin));
        var rig = new SceneObject("Camera") { Transform = { LocalPosition = new Vector3(5, 0, 0) } };
        var camera = rig.Add(new Camera { Size = new Vector2(2.56f), Subject = subject, Target = texture });
        using var live = Show(texture);
        // Read after the live picture has been drawn, so what that drawing keeps in memory is
        // already counted.
        long bytesBefore = host.Runtime.Rasters.Bytes;

        var snapshot = camera.TakeSnapshot();
        // The subject goes before the snapshot is shown, so the picture has to come from pixels
        // the snapshot holds itself.
        subject.Destroy();
        using var still = Show(snapshot);
        snapshot.Dispose();

        // Two blank images would also match each other, so the corner must first differ from the
        // middle.
        Assert.NotEqual(live.GetPixel(0, 0), live.GetPixel(128, 128));
        Assert.InRange(live.Bytes.Zip(still.Bytes, (a, b) => Math.Abs(a - b)).Average(), 0, 1);
        Assert.Equal((0, bytesBefore), (Snapshot.LiveCount, host.Runtime.Rasters.Bytes));
    }

    [Fact]
    public void ARecolouredPictureKeepsItsShape()
    {
        using var host = new HeadlessHost();
        var ink = Color.FromRgb(0x2A1626);

        using var plain = Show(Coin);
        using var swapped = Show(Art.Load("currencies/gold", new Recolor((ink, Blue))));

        // Without any ink in the plain coin, both counts below would be zero and would agree for
        // nothing.
        Assert.Contains(ink.ToSkia(), plain.Pixels);
        // Just the pixels that are fully ink or fully blue are counted, and the counts may differ
        // by 50.
        Assert.Equal(plain.Pixels.Count(pixel => pixel == ink.ToSkia()), swapped.Pixels.Count(pixel => pixel == SKColors.Blue), 50f);
    }

    [Fact]
    public void AMissingPictureIsReportedOnceWithItsFile()
    {
        using var host = new HeadlessHost();

        Show(Art.Load("no/such-picture")).Dispose();
        Show(Art.Load("no/such-picture")).Dispose();

        Assert.Contains("such-picture.svg", Assert.Single(host.Log.Errors));
    }

    [Fact]
    public void AStoppedEmitterLivesUntilItsLastParticleDies()
    {
        using var host = new HeadlessHost();
        var emitter = new SceneObject("Fire").Add(new ParticleEmitter(new ParticleSettings(Coin) { Rate = 30, Lifetime = 1 }));
        host.Run(2);

        // The emitter stops at 2 seconds and a particle lives for 1, so the last one dies at about
        // 3: the emitter is alive at 2.8 and gone at 3.1.
        emitter.Stop();
        host.Run(0.8);
        Assert.True(emitter.IsAlive);
        host.Run(0.3);
        Assert.False(emitter.IsAlive);
    }

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it.
    /// </summary>
    private static SKBitmap Show(Picture picture) =>
        HeadlessHost.Paint(256, 256, 1, painter => picture.Draw(painter, new Rect(0, 0, 256, 256), Color.White));

    private sealed class SolidTile : Picture, IRasterSource
    {
        public override Rect Bounds => new(0, 0, 100, 100);

        public bool IsCostly => false;

        /// <summary>
        /// Drawing goes through DrawRaster, with this object as the source, so the seam test covers
        /// rasters and not plain fills.
        /// </summary>
        public override void Draw(Painter painter, Rect area, Color tint) => painter.DrawRaster(this, area, tint);

        public void Paint(SKCanvas canvas, Rect area)
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(area.ToSkia(), paint);
        }
    }

    private sealed class Square : Picture
    {
        public override Rect Bounds => new(-100, -100, 200, 200);

        public override void Draw(Painter painter, Rect area, Color tint) => painter.Fill(area, tint);
    }
}
