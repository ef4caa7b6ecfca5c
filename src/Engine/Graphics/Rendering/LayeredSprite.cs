using System.Numerics;

namespace Dravn.Engine.Graphics;

/// <summary>
/// Shows many pictures, back to front, as one renderer: for a figure that is laid out anew each frame. All are rasterised for the
/// object's own scale, so stretching a layer never repaints it.
/// </summary>
/// <remarks>
/// The layers are kept in a plain array: a list of a struct of the game's own is compiled when it is first used, which is in the
/// frame that the first figure appears in.
/// </remarks>
public sealed class LayeredSprite : Renderer
{
    private Layer[] _layers = new Layer[16];
    private int _count;

    /// <summary>Each picture, and what maps its units into the object's art space.</summary>
    public IReadOnlyList<Layer> Layers => new ArraySegment<Layer>(_layers, 0, _count);

    internal int Count => _count;

    protected override bool WantsUpdates => false;

    internal Layer this[int index] => _layers[index];

    public void Clear()
    {
        Array.Clear(_layers, 0, _count);
        _count = 0;
    }

    /// <summary>Lays a picture over those before it. No picture adds nothing.</summary>
    public void Add(SvgPicture? picture, Matrix3x2 placement, Color? tint = null)
    {
        if (picture is null || tint is { A: <= 0 })
        {
            return;
        }

        if (_count == _layers.Length)
        {
            var grown = new Layer[2 * _count];
            Array.Copy(_layers, grown, _count);
            _layers = grown;
        }

        _layers[_count++] = new Layer(picture, placement, tint ?? Color.White);
    }

    internal override void Draw(Stage stage, Matrix3x2 world)
    {
        var artToWorld = ArtToWorld * world;
        float scale = Stage.ScaleOf(artToWorld);
        for (int index = 0; index < _count; index++)
        {
            var (picture, placement, tint) = _layers[index];
            picture.Draw(stage.Enter(placement * artToWorld, Additive, scale), picture.Bounds, tint);
        }
    }

    /// <param name="Placement">Maps the picture's units into the object's art space.</param>
    public readonly record struct Layer(SvgPicture Picture, Matrix3x2 Placement, Color Tint);
}
