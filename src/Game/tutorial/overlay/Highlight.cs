namespace Code.UI.Tutorial;

/// <summary>Dims the screen around a target.</summary>
public sealed class Highlight : UIBase
{
    private readonly Element _highlightTarget;
    private readonly HighlightMesh _mesh = new() { Color = new Color(0, 0, 0, 0.8f) };

    public Highlight(Element hTarget)
    {
        _highlightTarget = hTarget;
        PickingMode = PickingMode.Ignore;
        GenerateMesh += DrawMeshes;
    }

    private void DrawMeshes(MeshContext context)
    {
        (_mesh.Width, _mesh.Height, _mesh.Highlight) = (ContentRect.Width, ContentRect.Height, _highlightTarget.WorldBound);
        _mesh.UpdateMesh();
        context.Draw(_mesh.Vertices, _mesh.Indices);
    }
}
