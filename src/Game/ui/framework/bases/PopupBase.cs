using Code.Util;

namespace Code.UI;

/// <summary>A window over a dimmed screen. It stays until it removes itself from the tree, or a modal is shown.</summary>
public abstract class PopupBase : UIBase
{
    protected PopupBase(string title = "")
        : base("fullscreen", "justify-center")
    {
        this.With(Background, Popup);
        Title.Text = title;
        HapticHelper.Click();
    }

    public Element Header => Popup.Header;

    public Label Title => Popup.Title;

    public Element Content => Popup.Content;

    public Element Action => Popup.Action;

    protected Element Background { get; } = new("popup-background");

    protected PopupWindow Popup { get; } = new();
}
