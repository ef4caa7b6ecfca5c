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

    /// <summary>
    /// The upright rectangle around its pictures as they were last laid, in world units with y up: its top is at
    /// <see cref="Rect.Bottom"/>. Nothing laid gives an empty one at the object's position.
    /// </summary>
    public Rect WorldBounds()
    {
        var artToWorld = ArtToWorld * Transform.LocalToWorld;
        if (_count == 0)
        {
            return new Rect(artToWorld.Translation.X, artToWorld.Translation.Y, 0, 0);
        }

        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (int index = 0; index < _count; index++)
        {
            var (picture, placement, _) = _layers[index];
            var map = placement * artToWorld;
            var area = picture.Bounds;
            ReadOnlySpan<Vector2> corners = [area.Position, new(area.Right, area.Bottom), new(area.X, area.Bottom), new(area.Right, area.Y)];
            foreach (var corner in corners)
            {
                var point = Vector2.Transform(corner, map);
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }

        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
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
