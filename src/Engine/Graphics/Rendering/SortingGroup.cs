namespace Dravn.Engine.Graphics;

/// <summary>Makes an object and all below it sort as one, so that the parts of two figures never interleave.</summary>
public sealed class SortingGroup : SceneComponent
{
    public int SortingOrder { get; set; }

    /// <summary>Settles an equal sorting order before depth does: a lower rank is drawn first, however near it is.</summary>
    public int Rank { get; set; }

    protected override bool WantsUpdates => false;
}
