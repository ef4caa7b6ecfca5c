using System.Numerics;

namespace Dravn.Engine.Graphics;

/// <summary>Shows a picture with its pivot at the object's position.</summary>
public sealed class Sprite(Picture? picture = null) : Renderer
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// For a sprite whose size is animated over a wide range: the world scale at which it is rasterised, once, for all sizes.
    /// </summary>
    public float? SharpAtScale { get; set; }

    protected override bool WantsUpdates => false;

    internal override void Draw(Stage stage, Matrix3x2 world)
    {
        if (Picture is { } picture && Color.A > 0)
        {
            picture.Draw(stage.Enter(ArtToWorld * world, Additive, SharpAtScale / ArtUnitsPerWorldUnit), picture.Bounds, Color);
        }
    }
}
