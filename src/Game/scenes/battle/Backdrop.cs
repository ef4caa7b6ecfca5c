using System.Numerics;
using Code.Battle;
using Code.Battle.Heroes.Rendering;
using Code.Lib.Enums;
using Dravn.Engine.Graphics;

namespace Code.Scenes;

/// <summary>
/// Builds a battleground from the pictures in a folder of <c>art/battlegrounds</c>. They are drawn in the view's art units, from
/// its top left: the lane is at y 930 to 1090, the panels at 1255, and everything repeats after the view's width of 1200.
/// A viewBox holds only its layer's ink, since empty pixels cost as much to draw as full ones.
/// </summary>
public static class Backdrop
{
    private const float Repetition = 12;
    private const float Scale = BattleScene.ViewWidth / Repetition;

    public static BattlegroundManager.Battleground Of(Battleground id, string folder, Layer[] layers, Weather? weather = null) =>
        new(id, new Template(id.ToString(), backdrop =>
        {
            var strips = layers.Select((layer, index) => AddLayer(backdrop, folder, layer, index));
            backdrop.Add(new Parallax { Layers = [.. strips] });
            if (weather is not null)
            {
                AddWeather(backdrop, weather, BattleSorting.Backdrop + layers.Length);
            }
        }));

    private static Parallax.ParallaxLayer AddLayer(SceneObject backdrop, string folder, Layer layer, int index)
    {
        var picture = Art.Load($"battlegrounds/{folder}/{layer.Name}");
        int order = (layer.InFront ? BattleSorting.Foreground : BattleSorting.Backdrop) + index;
        var strip = backdrop.AddChild(layer.Name);
        strip.Transform.LocalScale = new Vector2(Scale);

        // A layer drifts by up to one repetition either way, and a prop on the right edge reaches into the next.
        for (int repetition = -2; repetition <= 1; repetition++)
        {
            var tile = strip.AddChild("Tile", (repetition - 0.5f) * Repetition, BattleScene.ViewTop / Scale);
            tile.Add(new Sprite(picture) { SortingOrder = order, IsTile = true });
            if (layer.Pulse is var (from, to))
            {
                tile.Add(new ColorSpring { From = from, To = to });
            }
        }

        return new Parallax.ParallaxLayer(strip, layer.ParallaxFactor, Repetition);
    }

    /// <summary>The source travels with the camera and leaves its particles behind, so it is wider than the view.</summary>
    private static void AddWeather(SceneObject backdrop, Weather weather, int order)
    {
        var source = backdrop.AddChild("Weather", 0, Scale * (weather.Bottom + weather.Top) / 2);
        var area = Scale * new Vector2(1.5f * Repetition, weather.Top - weather.Bottom);
        source.Emit(weather.Particles with { Area = area, InWorldSpace = true }).SortingOrder = order;
    }

    /// <param name="ParallaxFactor">0 stays fixed on the screen; the ground that units stand on has 1.</param>
    public sealed record Layer(string Name, float ParallaxFactor)
    {
        /// <summary>Whether it covers the units.</summary>
        public bool InFront { get; init; }

        public (Color From, Color To)? Pulse { get; init; }
    }

    /// <summary>Particles behind the units, born between two heights above the lane, in hundreds of art units.</summary>
    public sealed record Weather(ParticleSettings Particles, float Bottom = 2, float Top = 9);
}
