namespace Code.UI.Objects.Parts;

public sealed class NameLabel : UIBase
{
    public NameLabel(string? name) => Add(new Label(name));
}
