namespace Dravn.Engine.UI;

public partial class Element
{
    private readonly List<Element> _children = [];
    private bool _toldAttached;

    /// <summary>
    /// Raised on entering a live tree, before the children's. It and <see cref="Detached"/> strictly alternate, and their
    /// handlers may change the tree.
    /// </summary>
    public event Action? Attached;

    /// <summary>Raised on leaving a live tree, after the children's.</summary>
    public event Action? Detached;

    public Element? Parent { get; private set; }

    public IReadOnlyList<Element> Children => _children;

    public bool IsAttached => Document is not null;

    internal UIDocument? Document { get; private set; }

    /// <summary>Appends a child, taking it from its parent if it has one.</summary>
    public virtual void Add(Element child) => Insert(int.MaxValue, child);

    /// <summary>Removes a child. Any other element is left alone.</summary>
    public virtual void Remove(Element child) => Release(child);

    public virtual void Clear()
    {
        foreach (var child in _children.ToArray())
        {
            Release(child);
        }
    }

    /// <summary>Puts a child at that index, or last if there are not that many.</summary>
    public void Insert(int index, Element child)
    {
        if (child.Contains(this))
        {
            throw new ArgumentException($"{child} cannot be put inside itself.", nameof(child));
        }

        // A handler of the detach may give it yet another parent.
        while (child.Parent is not null)
        {
            child.RemoveFromHierarchy();
        }

        _children.Insert(Math.Min(index, _children.Count), child);
        child.Parent = this;
        OnChildrenChanged();
        child.SetDocument(Document);
    }

    public void RemoveFromHierarchy() => Parent?.Release(this);

    public int IndexOf(Element child) => _children.IndexOf(child);

    /// <summary>Whether the other is this element, or anywhere inside it.</summary>
    public bool Contains(Element? other) => other is not null && (other == this || Contains(other.Parent));

    /// <summary>A box that is laid out and drawn inside its host, without being one of its children.</summary>
    internal static Element PseudoElementOf(Element host) => new() { Parent = host, PickingMode = PickingMode.Ignore };

    internal void SetDocument(UIDocument? document)
    {
        if (Document == document)
        {
            return;
        }

        Document = document;
        if (document is not null)
        {
            Styling.Restart();
            NoteGeometryChange();
            Announce();
        }

        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
            {
                child.SetDocument(Document);
            }
        }

        Announce();
    }

    private void Announce()
    {
        if (_toldAttached != IsAttached)
        {
            _toldAttached = IsAttached;
            Raise(IsAttached ? Attached : Detached);
        }
    }

    private void Release(Element child)
    {
        if (_children.Remove(child))
        {
            child.Parent = null;
            OnChildrenChanged();
            child.SetDocument(null);
        }
    }

    private void OnChildrenChanged()
    {
        Box.InvalidateChildren();
        Styling.NoteChange(ElementState.Children);
        foreach (var child in _children)
        {
            child.Styling.NoteChange(ElementState.Siblings);
        }
    }
}
