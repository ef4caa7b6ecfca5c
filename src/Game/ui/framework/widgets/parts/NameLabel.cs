namespace Code.UI.Objects.Parts;

/// <summary>A name, in a box that the sheets can place.</summary>
public sealed class NameLabel : UIBase
{
    public NameLabel(string? name) => Add(new Label(name));
}
