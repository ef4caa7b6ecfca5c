/*
 * Instantiates a scenery template in front of a camera, lets the host's clock run and judges the
 * rendered pixels. The backgrounds are rendered straight from the host before and after two
 * seconds. The fire goes through a texture of its own and is painted eight times over a brazier
 * into one strip.
 */
using System.Numerics;
using Code.Scenes;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Code.Tests.Scenes;

/// <summary>Films the live backgrounds and the fire, and leaves stills in <c>artifacts/art</c> for people to judge.</summary>
public sealed class SceneryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("village")]
    [InlineData("hall-closed")]
    [InlineData("hall-open")]
    public void ABackgroundFillsItsViewAndMoves(string name)
    {
        var template = name switch
        {
            "village" => Sceneries.Village,
            "hall-closed" => Sceneries.ClosedHall,
            _ => Sceneries.OpenHall,
        };
        template.Instantiate();
        // Magenta stands behind the scenery, so a pixel that nothing covers keeps exactly that
        // colour and is found below.
        new SceneObject("Camera").Add(new Camera { Size = Sceneries.View, Background = new Color(1, 0, 1) });

        using var before = _host.Render();
        _host.Run(2);
        using var after = _host.Render();

        Artifacts.SavePng($"art/scenery-{name}", after);
        Assert.DoesNotContain(SKColors.Magenta, after.Pixels);
        // Identical bytes after two seconds would mean that nothing in the scene had moved.
        Assert.False(before.GetPixelSpan().SequenceEqual(after.GetPixelSpan()));
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void TheFireStaysInsideItsPicture()
    {
        const int Side = 256, Frames = 8;
        Sceneries.FireFront.Instantiate();
        Sceneries.FireBack.Instantiate();
        using var texture = new RenderTexture(Side, Side);
        new SceneObject("Camera").Add(new Camera { Size = Sceneries.FireView, Target = texture });
        var brazier = Art.Load("buildings/brazier");

        using var strip = HeadlessHost.Paint(Frames * Side, 380, 1, painter =>
        {
            painter.Fill(new Rect(0, 0, Frames * Side, 380), Hue.Sand);
            for (int frame = 0; frame < Frames; frame++)
            {
                // The brazier is centred in its column, at x = 128, 384, 640 and so on, and drawn
                // before the fire so that the flames lie over it.
                brazier.Draw(painter, brazier.Bounds.Move(new Vector2((frame + 0.5f) * Side, 328)), Color.White);
                texture.Draw(painter, new Rect(frame * Side, 0, Side, Side), Color.White);
                // Time advances inside the painting, so the columns show the fire at 0, 0.3, 0.6
                // up to 2.1 seconds.
                _host.Run(0.3);
            }
        });

        Artifacts.SavePng("art/scenery-fire", strip);
        var sand = strip.GetPixel(0, 0);
        // The textures begin at row 0, so a flame that reached the upper edge of its picture, and
        // would be cut off there, colours this row.
        Assert.All(Enumerable.Range(0, strip.Width), x => Assert.Equal(sand, strip.GetPixel(x, 0)));
        // Row 170 lies within the texture's 256 rows, and there the middle of each column must
        // show something other than sand.
        Assert.All(Enumerable.Range(0, Frames), frame => Assert.NotEqual(sand, strip.GetPixel((frame * Side) + (Side / 2), 170)));
        Assert.Empty(_host.Log.Errors);
    }
}
