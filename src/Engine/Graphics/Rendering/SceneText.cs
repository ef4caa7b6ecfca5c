using System.Numerics;

namespace Dravn.Engine.Graphics;

/// <summary>One outlined line of text, centred on the object. It stays upright and readable under a mirrored parent.</summary>
public sealed class SceneText : Renderer
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The font size in art units.</summary>
    public required float Size { get; init; }

    public required Color Outline { get; set; }

    /// <summary>The width and height of the ink of capitals and digits, outline and drop included, in world units.</summary>
    public Vector2 Extent => new Vector2(
        Fonts.Measure(Text, Size) + (2 * OutlineWidth),
        (Size * Fonts.CapHeight) + (2 * OutlineWidth) + Drop) / ArtUnitsPerWorldUnit;

    private float OutlineWidth => (0.08f * Size) + 1.5f;

    private float Drop => 0.07f * Size;

    protected override bool WantsUpdates => false;

    internal override void Draw(Stage stage, Matrix3x2 world)
    {
        var upright = Matrix3x2.CreateScale(Stage.ScaleOf(world)) * Matrix3x2.CreateTranslation(world.Translation);
        var line = new TextLine(Text, Size, Color with { A = 1 }, Outline, OutlineWidth, Drop);
        line.Draw(stage.Enter(ArtToWorld * upright, Additive), new Vector2(-line.Width, Size * Fonts.CapHeight) / 2, Color.A);
    }
}
