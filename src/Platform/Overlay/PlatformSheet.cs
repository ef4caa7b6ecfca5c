using Dravn.Engine.UI;

namespace Dravn.Platform.Overlay;

/// <summary>
/// A dialog of the platform's own. It lies above everything that the game shows, and takes every press while it is open.
/// It has the elements and classes of the game's popups, and so their look.
/// </summary>
public abstract class PlatformSheet : Element
{
    private readonly Element _header = new("header");
    private readonly Element _buttons = new("action");

    protected PlatformSheet(string title)
        : base("fullscreen", "justify-center")
    {
        _header.With(BackgroundLayers(), new Label(title, "l"));
        this.With(new Element("popup-background"), new Element("popup").With(BackgroundLayers(), _header, Body, _buttons));
    }

    /// <summary>The paper, for the sheet's content.</summary>
    protected Element Body { get; } = new("content");

    /// <summary>Shows the sheet, over a game that has no interface of its own too.</summary>
    public void Open() => (Runtime.Current.Document ?? new SceneObject("Platform overlay").Add(new UIDocument())).Root.Add(this);

    /// <summary>The empty boxes on which the theme draws a frame, a ribbon or a button's face.</summary>
    internal static Element BackgroundLayers() => new Element("background-container").With(new Element("background"));

    /// <summary>Adds a button, two to a row, that closes the sheet and then acts.</summary>
    protected void AddButton(string text, SheetButtonKind kind, Action action) =>
        _buttons.Add(new ActionButton(text, kind).OnClick(() => Close(action)));

    /// <summary>Adds the cross in the corner, which closes the sheet and then acts.</summary>
    protected void AddCloseButton(Action action) => _header.Add(new CloseButton().OnClick(() => Close(action)));

    private void Close(Action then)
    {
        RemoveFromHierarchy();
        then();
    }
}
