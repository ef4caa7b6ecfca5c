/*
 * Puts a scroll view inside the content of Panel and sends children there. Clear empties only the
 * scroll view, which itself stays in place.
 */
namespace Code.UI;

/// <summary>A panel whose content scrolls.</summary>
public class ScrollablePanel : Panel
{
    private readonly ScrollView _content = new();

    public ScrollablePanel(string? title = null)
        : base(title) => base.Add(_content);

    public override void Add(Element child) => _content.Add(child);

    public override void Remove(Element child) => _content.Remove(child);

    public override void Clear() => _content.Clear();
}
