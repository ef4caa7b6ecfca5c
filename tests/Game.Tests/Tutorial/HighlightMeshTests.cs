using System.Numerics;
using Code.UI.Tutorial;

namespace Code.Tests.Tutorial;

public sealed class HighlightMeshTests
{
    [Theory]
    [InlineData(200, 300, 100, 40, 185, 285, 315, 355)] // grown by 15 % of the longer side
    [InlineData(500, 900, 60, 80, 488, 888, 572, 992)]
    [InlineData(-10, 1880, 100, 100, 0, 1865, 105, 1920)] // the hole stops at the edges of the screen
    [InlineData(160, 1240, 350, 48, 144, 1224, 526, 1304)] // but never by more than 16, lest it open onto the neighbours
    [InlineData(16, 140, 1048, 660, 0, 124, 1080, 816)]
    public void The_mask_covers_the_screen_but_a_grown_hole_around_the_target(
        float x, float y, float width, float height, float left, float top, float right, float bottom)
    {
        var mesh = new HighlightMesh { Width = 1080, Height = 1920, Highlight = new Rect(x, y, width, height) };
        mesh.UpdateMesh();

        var inner = mesh.Vertices.Where((_, index) => index % 2 == 1).Select(vertex => vertex.Position);
        Assert.Equal([new(left, top), new(right, top), new(right, bottom), new(left, bottom)], inner);
        var outer = mesh.Vertices.Where((_, index) => index % 2 == 0).Select(vertex => vertex.Position);
        Assert.Equal([new(0, 0), new(1080, 0), new(1080, 1920), new(0, 1920)], outer);

        // Bands that overlapped or left a gap would not add up to the screen less the hole.
        float covered = mesh.Indices.Chunk(3).Sum(triangle => Area([.. triangle.Select(index => mesh.Vertices[index].Position)]));
        Assert.Equal((1080 * 1920) - ((right - left) * (bottom - top)), covered, 1f);
    }

    [Fact]
    public void The_mask_is_rebuilt_only_after_a_change()
    {
        var mesh = new HighlightMesh { Width = 1080, Height = 1920, Highlight = new Rect(0, 0, 10, 10) };
        mesh.UpdateMesh();
        mesh.Width = 1080;
        Assert.False(mesh.IsDirty);

        mesh.Highlight = new Rect(0, 0, 10, 20);
        Assert.True(mesh.IsDirty);
        mesh.UpdateMesh();
        Assert.Equal(new Vector2(13, 23), mesh.Vertices[5].Position);
    }

    private static float Area(Vector2[] corners) =>
        MathF.Abs(((corners[1].X - corners[0].X) * (corners[2].Y - corners[0].Y))
            - ((corners[2].X - corners[0].X) * (corners[1].Y - corners[0].Y))) / 2;
}
