using System.Numerics;
using Code.Battle;
using Code.Battle.Heroes.Rendering;
using Code.Lib.Enums;
using Dravn.Engine.Graphics;

namespace Code.Scenes;

/// <summary>
/// Builds a battleground from the pictures in a folder of <c>art/battlegrounds</c>. A layer's viewBox is one repetition, at least
/// as wide as the view's 1200 art units, and its y counts from the top of the view: the lane is at 930 to 1090, the panels at 1255.
/// </summary>
public static class Backdrop
{
    public static BattlegroundManager.Battleground Of(Battleground id, string folder, params Layer[] layers) => new(
        id,
        new Template(id.ToString(), backdrop => backdrop.Add(new Parallax
        {
            Layers = [.. layers.Select((layer, index) => AddLayer(backdrop, folder, layer, index))],
        })));

    private static Parallax.ParallaxLayer AddLayer(SceneObject backdrop, string folder, Layer layer, int index)
    {
        var picture = Art.Load($"battlegrounds/{folder}/{layer.Name}");
        float width = picture.Bounds.Width / Renderer.ArtUnitsPerWorldUnit;
        float centre = picture.Bounds.Center.X / Renderer.ArtUnitsPerWorldUnit;
        var strip = backdrop.AddChild(layer.Name);

        // A layer drifts by up to one repetition either way, so three always fill the view.
        for (int repetition = -1; repetition <= 1; repetition++)
        {
            var tile = strip.AddChild("Tile");
            tile.Transform.LocalPosition = new Vector3((repetition * width) - centre, BattleScene.ViewTop, 0);
            tile.Add(new Sprite(picture) { SortingOrder = (layer.InFront ? BattleSorting.Foreground : BattleSorting.Backdrop) + index });
            if (layer.Pulse is var (from, to))
            {
                tile.Add(new ColorSpring { From = from, To = to });
            }
        }

        return new Parallax.ParallaxLayer(strip, layer.ParallaxFactor, width);
    }

    /// <param name="ParallaxFactor">0 stays fixed on the screen; the ground that units stand on has 1.</param>
    public sealed record Layer(string Name, float ParallaxFactor)
    {
        /// <summary>Whether it covers the units.</summary>
        public bool InFront { get; init; }

        public (Color From, Color To)? Pulse { get; init; }
    }
}
