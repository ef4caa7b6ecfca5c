/*
 * Times whole frames, one engine step plus drawing, of a duel between two full decks. Run enters a
 * PvP battle through the player, then samples it twice: first with the screen's panels shown, then
 * with the screen's style set to Display.None. Both samples go through Frame, which steps the host
 * and paints into one half-size bitmap that is reused. The samples come from one running battle,
 * so their order matters: once the panels are hidden they stay hidden.
 */
using Code.Lib.Enums;
using Dravn.Engine;
using Dravn.Engine.Graphics;
using Dravn.Engine.UI;
using Dravn.Playtest;
using SkiaSharp;

namespace Dravn.Bench;

/// <summary>A duel of five against five with its ten live panels, at 540 x 960 on the CPU raster, drawn as the window draws.</summary>
internal static class BattleScreenSuite
{
    private const int Frames = 450;

    public static IEnumerable<Figure> Run()
    {
        using var player = Player.AtHome(past => past.FillBothDecks());
        var screen = player.EnterBattle(BattleType.PvP, battle =>
        {
            // Both sides get the same array, so the one pass below scales the heroes of both.
            // Thirty times the vitality is there to keep the duel going through 1800 sampled
            // frames.
            battle.Enemies = battle.Attackers;
            Array.ForEach(battle.Attackers, hero => hero.Stats.Vitality *= 30);
        });

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        using var pixels = surface.PeekPixels();
        using var raster = new BandedRaster();
        player.Host.Run(3);
        double[] shown = Sample();
        screen.Style.Display = Display.None;
        double[] hidden = Sample();
        yield return new Figure("step and draw a duel with ten panels, median", shown[Frames / 2], "ms", 16.6);
        yield return new Figure("the same, 99th percentile", shown[Frames * 99 / 100], "ms");
        yield return new Figure("the same without the panels and title, median", hidden[Frames / 2], "ms");

        // The first half of each run warms the caches.
        double[] Sample() => [.. Enumerable.Range(0, 2 * Frames).Select(_ => Measure.Once(Frame)).ToArray()[Frames..].Order()];

        void Frame()
        {
            player.Host.Step();
            // The scale of 0.5 has to match both the painter's density and the halved bitmap. The
            // painter is disposed before Finish hands the frame over to the pixels.
            var canvas = raster.Begin(pixels.Info.Size);
            canvas.Scale(0.5f);
            using (var painter = new Painter(canvas, density: 0.5f, patient: true))
            {
                player.Host.Runtime.Draw(painter);
            }

            raster.Finish(pixels);
        }
    }
}
