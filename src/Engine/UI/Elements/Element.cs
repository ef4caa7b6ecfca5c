using System.Numerics;
using Dravn.Engine.Graphics;

namespace Dravn.Engine.UI;

public enum PickingMode
{
    /// <summary>The element takes the pointer anywhere in its box, painted or not.</summary>
    Position,

    /// <summary>The pointer goes through the element, though not through its children.</summary>
    Ignore,
}

/// <summary>A box in the interface's tree. How it looks and where it goes is up to the style sheets.</summary>
public partial class Element
{
    private readonly List<string> _classes = [];

    public Element(params ReadOnlySpan<string> classes)
    {
        Style = new InlineStyle(this);
        Styling = new Styling(this);
        Box = new LayoutBox(this);
        AddClass(classes);
    }

    /// <summary>A tap on the element, or on something in it that is not itself a control. It goes no further.</summary>
    public event Action? Clicked;

    /// <summary>Raised after the frame's layout, if the element is newly attached, resized, or moved within its parent.</summary>
    public event Action? GeometryChanged;

    /// <summary>Raised each time the element is drawn, after its background, to let it add triangles of its own.</summary>
    public event Action<MeshContext>? GenerateMesh;

    /// <summary>What a <c>#name</c> selector matches.</summary>
    public string? Name
    {
        get;
        set
        {
            field = value;
            Styling.Invalidate();
        }
    }

    public IReadOnlyList<string> Classes => _classes;

    public InlineStyle Style { get; }

    public PickingMode PickingMode { get; set; }

    /// <summary>A disabled element still stops the pointer, but neither it nor anything in it is clicked.</summary>
    public bool IsEnabled
    {
        get => !Styling.Is(ElementState.Disabled);
        set => Styling.Set(ElementState.Disabled, !value);
    }

    /// <summary>
    /// The element's box, from the corner of its parent's, without transforms. Up to date whenever it is attached.
    /// </summary>
    public Rect Layout
    {
        get
        {
            Document?.Resolve();
            return Box.Area;
        }
    }

    /// <summary>The box inside the border and padding, from the element's own corner.</summary>
    public Rect ContentRect
    {
        get
        {
            Document?.Resolve();
            return Box.ContentArea;
        }
    }

    /// <summary>Where the element is on the screen, or will be once the sheets' transitions and animations are over.</summary>
    public Rect WorldBound => ToScreen(Layout with { X = 0, Y = 0 });

    /// <summary>
    /// Whether the element is drawn just as <see cref="WorldBound"/> says: no transition, and no animation that comes to an end,
    /// is under way on it or an ancestor.
    /// </summary>
    public bool IsAtRest
    {
        get
        {
            Document?.Resolve();
            return this.AncestorsAndSelf().All(element => !element.Styling.IsMovingAt(Clock.Time));
        }
    }

    /// <summary>Whether the element is attached, and neither it nor an ancestor is hidden or wholly transparent.</summary>
    public bool IsShown
    {
        get
        {
            Document?.Resolve();
            return IsAttached && Styling.Computed.IsVisible && this.AncestorsAndSelf().All(
                element => element.Box.Style.Display != Display.None && element.Styling.RestingPose.Opacity > 0);
        }
    }

    internal Styling Styling { get; }

    internal LayoutBox Box { get; }

    /// <summary>The decoration as it was last painted.</summary>
    internal BoxRaster? Raster { get; set; }

    /// <summary>Whether a press on the element is meant for it, and not for an ancestor.</summary>
    internal virtual bool IsControl => Clicked is not null;

    /// <summary>How far the children are moved from where layout put them.</summary>
    internal virtual Vector2 ChildOffset => Vector2.Zero;

    internal virtual float NaturalContentWidth => 0;

    internal virtual float LeastContentWidth => 0;

    /// <summary>Maps the element's own space into that of its parent's children.</summary>
    internal Matrix3x2 Placement => Styling.RestingPose.Place(Box.Area, Styling.Computed.TransformOrigin);

    internal Matrix3x2 WorldMatrix =>
        Parent is null ? Placement : Placement * Matrix3x2.CreateTranslation(Parent.ChildOffset) * Parent.WorldMatrix;

    public bool HasClass(string name) => _classes.Contains(name);

    public void AddClass(params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            SetClass(name, true);
        }
    }

    public void RemoveClass(string name) => SetClass(name, false);

    public void SetClass(string name, bool present)
    {
        if (HasClass(name) == present)
        {
            return;
        }

        if (!_classes.Remove(name))
        {
            _classes.Add(name);
        }

        Styling.Invalidate();
    }

    public override string ToString() =>
        GetType().Name + (Name is null ? "" : $"#{Name}") + string.Concat(_classes.Select(name => $".{name}"));

    internal Rect ToScreen(Rect area)
    {
        var bounds = WorldMatrix.ToSkia().MapRect(area.ToSkia());
        return new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    internal void RaiseClicked() => Clicked?.Invoke();

    internal void RaiseGeometryChanged() => Raise(GeometryChanged);

    internal void NoteGeometryChange()
    {
        if (GeometryChanged is not null)
        {
            Document?.Moved.Add(this);
        }
    }

    internal virtual float ContentHeight(float width) => 0;

    /// <summary>Given the element's size, the size of the box that its children are laid out in.</summary>
    internal virtual Vector2 RoomForChildren(Vector2 size) => size;

    internal virtual void OnTextStyleChanged()
    {
    }

    /// <param name="corner">Where the element's own corner is on the canvas.</param>
    internal virtual void DrawContent(Painter painter, Vector2 corner, Color tint)
    {
        if (GenerateMesh is not null)
        {
            Guard.Run(new MeshContext(painter, corner, tint), GenerateMesh);
        }
    }

    private static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard.Run(handler, static handler => handler());
        }
    }
}
