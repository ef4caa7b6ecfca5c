using System.Numerics;

namespace Dravn.Engine.Graphics;

/// <summary>
/// Shows many pictures, back to front, as one renderer: for a figure that is laid out anew each frame. All are rasterised for the
/// object's own scale, so stretching a layer never repaints it.
/// </summary>
public sealed class LayeredSprite : Renderer
{
    private readonly List<(SvgPicture Picture, Matrix3x2 Placement, Color Tint)> _layers = [];

    /// <summary>Each picture, and what maps its units into the object's art space.</summary>
    public IReadOnlyList<(SvgPicture Picture, Matrix3x2 Placement, Color Tint)> Layers => _layers;

    protected override bool WantsUpdates => false;

    public void Clear() => _layers.Clear();

    /// <summary>Lays a picture over those before it. No picture adds nothing.</summary>
    public void Add(SvgPicture? picture, Matrix3x2 placement, Color? tint = null)
    {
        if (picture is not null && tint is not { A: <= 0 })
        {
            _layers.Add((picture, placement, tint ?? Color.White));
        }
    }

    internal override void Draw(Stage stage, Matrix3x2 world)
    {
        var artToWorld = ArtToWorld * world;
        float scale = Stage.ScaleOf(artToWorld);
        foreach (var (picture, placement, tint) in _layers)
        {
            picture.Draw(stage.Enter(placement * artToWorld, Additive, scale), picture.Bounds, tint);
        }
    }
}
