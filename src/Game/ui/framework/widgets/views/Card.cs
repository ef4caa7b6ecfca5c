using Code.Lib.Enums;

namespace Code.UI.Objects;

/// <summary>A view of one record, in the frame of its rarity. Without a record it stays empty.</summary>
public abstract class Card : UIBase
{
    protected void Frame(Rarity rarity, bool withOverlay, params IEnumerable<Element> parts)
    {
        AddClass(rarity.StyleClass());
        this.With([new BackgroundLayers(withOverlay), .. parts]);
    }
}
