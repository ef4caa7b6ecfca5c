namespace Code.UI;

/// <summary>Empty, unpickable boxes behind an element's content, on which the style sheets draw its frame.</summary>
public sealed class BackgroundLayers : Element
{
    public BackgroundLayers(bool withOverlay = false)
        : base("background-container")
    {
        PickingMode = PickingMode.Ignore;
        this.With(Background, withOverlay ? new Element("background-overlay").Unpickable() : null);
    }

    public Element Background { get; } = new Element("background").Unpickable();
}
