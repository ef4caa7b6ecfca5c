namespace Code.UI;

/// <summary>The framed window of a popup. It never outgrows the screen: its content scrolls.</summary>
public sealed class PopupWindow : UIBase
{
    public PopupWindow()
        : base("popup") => this.With(new BackgroundLayers(), Header.With(new BackgroundLayers(), Title), Content, Action);

    public Element Header { get; set; } = new("header");

    public Label Title { get; set; } = new("", "l");

    public Element Content { get; set; } = new ScrollView("content") { ShowsScroller = true };

    public Element Action { get; set; } = new("action");
}
