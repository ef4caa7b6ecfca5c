using Dravn.Engine.UI;

namespace Dravn.Platform.Overlay;

/// <summary>
/// A dialog of the platform's own. It lies above everything that the game shows, and takes every press while it is open.
/// </summary>
public abstract class PlatformSheet : Element
{
    private readonly Element _frame = new("sheet-frame");
    private readonly Element _buttons = new("sheet-buttons");

    protected PlatformSheet(string title)
    {
        Add(_frame.With(new Element("sheet-ribbon").With(new Label(title, "sheet-title")), Body, _buttons));
    }

    /// <summary>The paper, for the sheet's content.</summary>
    protected Element Body { get; } = new("sheet-paper");

    /// <summary>Shows the sheet, over a game that has no interface of its own too.</summary>
    public void Open() => (Runtime.Current.Document ?? new SceneObject("Platform overlay").Add(new UIDocument())).Root.Add(this);

    /// <summary>Adds a button, two to a row, that closes the sheet and then acts.</summary>
    protected void AddButton(string text, SheetButtonKind kind, Action action) =>
        _buttons.Add(new SheetButton(kind).With(new Label(text, "sheet-button-text")).OnClick(() => Close(action)));

    /// <summary>Adds the cross in the corner, which closes the sheet and then acts.</summary>
    protected void AddCloseButton(Action action) =>
        _frame.Add(new SheetButton(SheetButtonKind.Close).OnClick(() => Close(action)));

    private void Close(Action then)
    {
        RemoveFromHierarchy();
        then();
    }
}
