using System.Numerics;

namespace Dravn.Engine.Graphics;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : SceneComponent
{
    public const float ArtUnitsPerWorldUnit = 100;

    /// <summary>Art is drawn with y down, and the world has y up.</summary>
    internal static readonly Matrix3x2 ArtToWorld = Matrix3x2.CreateScale(1 / ArtUnitsPerWorldUnit, -1 / ArtUnitsPerWorldUnit);

    /// <summary>Higher is drawn later, within the nearest <see cref="SortingGroup"/>.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether it adds light in place of covering what is behind.</summary>
    public bool Additive { get; set; }

    internal abstract void Draw(Stage stage, Matrix3x2 world);
}
