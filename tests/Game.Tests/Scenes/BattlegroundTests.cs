/*
 * Drives a camera and a parallax backdrop to the same x and compares the resulting pictures pixel
 * by pixel. The constructor points the camera at a render texture; Film and SaveSheet both go
 * through Draw, which moves camera and backdrop before it paints that texture. The test looks for
 * holes in the backdrop, for a jump where its layers wrap, and for wide pictures whose ends do not
 * meet.
 */
using System.Numerics;
using Code.Battle;
using Code.Battle.Heroes.Rendering;
using Code.Lib.Enums;
using Code.Scenes;
using Dravn.Characters.Monsters;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Code.Tests.Scenes;

/// <summary>Scrolls every battleground past a camera, and leaves sheets in <c>artifacts/art</c> for people to judge.</summary>
public sealed class BattlegroundTests : IDisposable
{
    // What the unit panels leave in sight, and a little more, in canvas units.
    private const int Width = 1080, Height = 1250;

    private static readonly string[] Cast = ["Minotaur", "Wolf", "Slime", "Ghost", "Spider"];

    /// <summary>
    /// The host is made before the texture and the camera, and disposed after the texture.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly RenderTexture _view = new(Width, Height);
    private readonly Camera _camera;

    /// <summary>
    /// The view keeps the shape of the texture, 1250 / 1080 or about 1.16 times as high as wide.
    /// Without the cast to float the integer division would give 1 and distort the picture.
    /// </summary>
    public BattlegroundTests() => _camera = new SceneObject("Camera")
        .Add(new Camera { Size = BattleScene.ViewWidth * new Vector2(1, (float)Height / Width), Target = _view });

    public static TheoryData<Battleground> Names { get; } = [.. Enum.GetValues<Battleground>().Except([Battleground.Invalid])];

    public void Dispose()
    {
        _view.Dispose();
        _host.Dispose();
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ItScrollsWithoutGapSeamOrJump(Battleground name)
    {
        var backdrop = Battlegrounds.All.Single(entry => entry.Bground == name).Template.Instantiate().Get<Parallax>();
        Assert.True(backdrop.Layers.DistinctBy(layer => layer.ParallaxFactor).Count() >= 3);
        // The sheet is saved before the checks for gaps and jumps, so it is there to look at when
        // one of them fails.
        SaveSheet(name, backdrop);

        // Whatever is behind the backdrop must make no difference.
        foreach (float x in (float[])[-11.3f, 0, 7.77f, 26.1f, 113.5f])
        {
            // Where the backdrop leaves a hole, one film shows black and the other white, so the
            // two differ.
            using var onBlack = Film(backdrop, x, new Color(0, 0, 0));
            using var onWhite = Film(backdrop, x, Color.White);
            Assert.True(CountDifferences(onBlack, onWhite) == 0, $"There is a gap at x = {x}.");
        }

        // Every layer wraps after ten views in either direction, and must look the same on both sides of that.
        backdrop.Owner.FindAll<ParticleEmitter>().ToList().ForEach(weather => weather.Enabled = false);
        foreach (float x in (float[])[-10 * BattleScene.ViewWidth, 10 * BattleScene.ViewWidth])
        {
            using var before = Film(backdrop, x - 0.0001f);
            using var after = Film(backdrop, x + 0.0001f);
            // The limit allows for scattered pixels at outlines, while a seam one pixel wide over
            // the full height already reaches it.
            Assert.True(CountDifferences(before, after) < before.Height, $"Something jumps at x = {x}.");
        }

        var pictures = backdrop.Owner.FindAll<Sprite>().Select(sprite => (SvgPicture)sprite.Picture!).Distinct();
        // Narrower pictures are left out, as the comparison needs an edge at 1200.
        Assert.All(pictures.Where(picture => picture.Bounds.Width >= 1200), AssertEndsMatch);
        Assert.Empty(_host.Log.Errors);
    }

    private static void AssertEndsMatch(SvgPicture picture)
    {
        using var left = Edge(0);
        using var right = Edge(1200);

        // A layer that is cut at its ends shows only one side of each, so a slanting outline differs in a row or two.
        int rows = CountDifferences(left, right);
        Assert.True(rows < 12, $"The ends of {picture} differ in {rows} rows.");

        SKBitmap Edge(float x) => HeadlessHost.Paint(1, (int)picture.Bounds.Height, 1, painter =>
        {
            // Stretching by 20 makes one pixel column cover a twentieth of a unit. For x = 0 that
            // is 0 to 0.05; for x = 1200 the shift of 0.05 - 1200 brings 1199.95 to 1200 into the
            // column, just inside the right end.
            const float Stretch = 20;
            painter.Canvas.Scale(Stretch, 1);
            painter.Canvas.Translate(x == 0 ? 0 : (1 / Stretch) - x, -picture.Bounds.Y);
            picture.Paint(painter.Canvas, picture.Bounds);
        });
    }

    /// <summary>
    /// The three channel differences add up to at most 765. With a limit of 48, a pixel that lets
    /// through up to about 6 % of a black or white background still counts as equal.
    /// </summary>
    private static int CountDifferences(SKBitmap first, SKBitmap second) => first.Pixels.Zip(second.Pixels).Count(
        pair => Math.Abs(pair.First.Red - pair.Second.Red)
            + Math.Abs(pair.First.Green - pair.Second.Green)
            + Math.Abs(pair.First.Blue - pair.Second.Blue) > 48);

    private SKBitmap Film(Parallax backdrop, float x, Color background = default)
    {
        _camera.Background = background;
        return HeadlessHost.Paint(Width, Height, 0.25f, painter => Draw(painter, backdrop, x, column: 0));
    }

    private void Draw(Painter painter, Parallax backdrop, float x, int column)
    {
        // The camera's position is its centre, so half its height is taken off to keep the upper
        // edge at ViewTop.
        _camera.Transform.Position = new Vector3(x, BattleScene.ViewTop - (_camera.Size.Y / 2), 0);
        backdrop.SetX(x);
        _view.Draw(painter, new Rect(column * Width, 0, Width, Height), Color.White);
    }

    private void SaveSheet(Battleground name, Parallax backdrop)
    {
        var units = new SceneObject("Units");
        foreach (var (index, body) in Cast.Index())
        {
            // The five stand at x = -4, -1.9, 0.2, 2.3 and 4.4, alternating between a front row
            // and one that is 1.6 higher and one deeper.
            var place = new Vector3((2.1f * index) - 4, 1.6f * (index % 2), index % 2);
            var unit = MonsterCatalogue.Templates[body].Instantiate(units, place);
            unit.Get<SortingGroup>().SortingOrder = BattleSorting.DefaultSortingOrder;
        }

        float[] stops = [0, 4.5f, 19];
        using var sheet = HeadlessHost.Paint(stops.Length * Width, Height, 0.5f, painter =>
        {
            foreach (var (column, x) in stops.Index())
            {
                // The units travel with the camera, so each column shows the same group before
                // another stretch of the backdrop.
                units.Transform.Position = new Vector3(x, 0, 0);
                Draw(painter, backdrop, x, column);
            }
        });
        Artifacts.SavePng($"art/battleground-{name}", sheet);
        // The units have to go before the films are taken, since they could cover a gap.
        units.Destroy();
    }
}
