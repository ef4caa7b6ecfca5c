/*
 * Lays out a box of background, header and content. The overridden Add, Remove and Clear reach
 * only the content, and the Header methods reach only the header.
 */
namespace Code.UI;

/// <summary>A box with a heading. What is added to it goes into its content.</summary>
public class Panel : UIBase
{
    private readonly Element _header = new("header");
    private readonly Element _content = new("content");

    public Panel(string? title = null)
        : base("panel")
    {
        // The parts go in through base.Add, because this class's own Add would put them inside the
        // content.
        base.Add(new BackgroundLayers());
        base.Add(_header.With(title is null ? null : new Label(title, "faded")));
        base.Add(_content);
    }

    public override void Add(Element child) => _content.Add(child);

    public override void Remove(Element child) => _content.Remove(child);

    public override void Clear()
    {
        _content.Clear();
        _content.Add(new BackgroundLayers());
    }

    public void HeaderAdd(Element child) => _header.Add(child);

    public void HeaderRemove(Element child) => _header.Remove(child);

    /// <summary>
    /// The title label goes too, as it is an ordinary child of the header.
    /// </summary>
    public void HeaderClear() => _header.Clear();
}
