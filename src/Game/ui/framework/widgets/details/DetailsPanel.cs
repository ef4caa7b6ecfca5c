using Code.Lib.Enums;

namespace Code.UI.Components.Panels;

/// <summary>A record's details, under its name in the colour of its rarity. Without a record it stays empty.</summary>
public abstract class DetailsPanel : UIBase
{
    protected void Describe(string? name, Rarity rarity, params IEnumerable<Element?> lines)
    {
        var panel = new Panel();
        panel.HeaderAdd(new Label(name, rarity.StyleClass()));
        Add(panel.With(lines));
    }
}
