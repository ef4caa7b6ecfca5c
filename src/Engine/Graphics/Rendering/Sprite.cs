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

    /// <summary>
    /// For a sprite that keeps its size on screen and may lie beside others of its kind, as the tiles of a backdrop do: drawn
    /// pixel for pixel, which is sharper than scaled and, on the CPU, several times quicker.
    /// </summary>
    public bool IsTile { get; init; }

    /// <summary>Moves the picture within its object, in art units with y down, so that one object can carry a whole rig.</summary>
    public Matrix3x2 Placement { get; set; } = Matrix3x2.Identity;

    protected override bool WantsUpdates => false;

    internal override void Draw(Stage stage, Matrix3x2 world)
    {
        if (Picture is { } picture && Color.A > 0)
        {
            var painter = IsTile
                ? stage.EnterTile(Placement * ArtToWorld * world, Additive)
                : stage.Enter(Placement * ArtToWorld * world, Additive, SharpAtScale / ArtUnitsPerWorldUnit);
            picture.Draw(painter, picture.Bounds, Color);
        }
    }
}
