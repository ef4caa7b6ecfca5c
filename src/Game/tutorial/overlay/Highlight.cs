namespace Code.UI.Tutorial;

/// <summary>Dims the screen around a target.</summary>
public sealed class Highlight : UIBase
{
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

    protected override void OnAdded() =>
        RepeatWhileAttached(() => _rim.PlaceAt(HighlightMesh.HoleAround(_highlightTarget.Bounds)));

    private void DrawMeshes(MeshContext context)
    {
        (_mesh.Width, _mesh.Height, _mesh.Highlight) = (ContentRect.Width, ContentRect.Height, _highlightTarget.Bounds);
        _mesh.UpdateMesh();
        context.Draw(_mesh.Vertices, _mesh.Indices);
    }
}
