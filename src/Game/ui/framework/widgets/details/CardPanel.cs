namespace Code.UI.Components.Panels;

/// <summary>A record's card, followed by its details. Without a record it stays empty.</summary>
public abstract class CardPanel : UIBase
{
    protected CardPanel(params IEnumerable<Element> parts) => this.With(parts);
}
