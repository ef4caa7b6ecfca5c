using System.Numerics;

namespace Code.UI.Tutorial;

/// <summary>Dims the screen around a target.</summary>
public sealed class Highlight : UIBase
{
    /// <summary>How far the rim's border and ink ring reach outside its box.</summary>
    private const float RimReach = 12;

    private readonly Landmark _highlightTarget;
    private readonly Element _rim = new("rim") { PickingMode = PickingMode.Ignore };
    private readonly HighlightMesh _mesh = new() { Color = new Color(0, 0, 0, 0.8f) };

    public Highlight(Element hTarget)
    {
        _highlightTarget = new Landmark(hTarget);
        PickingMode = PickingMode.Ignore;
        GenerateMesh += DrawMeshes;
        Add(_rim);
    }

    /// <summary>Where the frame around the hole is drawn, its ink ring included.</summary>
    public Rect Frame => _rim.WorldBound.Grow(RimReach);

    protected override void OnAdded() =>
        RepeatWhileAttached(() => _rim.PlaceAt(RimAround(HighlightMesh.HoleAround(_highlightTarget.Bounds))));

    /// <summary>A hole that reaches past an edge of the screen keeps its rim on it, or that side would show no frame.</summary>
    private Rect RimAround(Rect hole)
    {
        if (ContentRect.IsEmpty)
        {
            return hole;
        }

        var least = Vector2.Max(hole.Position, new Vector2(RimReach));
        var most = Vector2.Max(least, Vector2.Min(hole.Position + hole.Size, ContentRect.Size - new Vector2(RimReach)));
        return new Rect(least.X, least.Y, most.X - least.X, most.Y - least.Y);
    }

    private void DrawMeshes(MeshContext context)
    {
        (_mesh.Width, _mesh.Height, _mesh.Highlight) = (ContentRect.Width, ContentRect.Height, _highlightTarget.Bounds);
        _mesh.UpdateMesh();
        context.Draw(_mesh.Vertices, _mesh.Indices);
    }
}
