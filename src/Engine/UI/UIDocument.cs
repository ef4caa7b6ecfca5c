using System.Numerics;
using Dravn.Engine.Graphics;

namespace Dravn.Engine.UI;

/// <summary>The game's one tree of elements. While the component runs, the tree is live and is drawn over the scene.</summary>
public sealed class UIDocument : SceneComponent
{
    /// <summary>
    /// Geometry handlers may change the layout again; those that never stop get their next turn in the next frame.
    /// </summary>
    private const int MaxPassesPerFrame = 4;

    private readonly StyleResolver _styles;

    /// <param name="sheets">The game's own, unless given.</param>
    public UIDocument(StyleSheets? sheets = null)
    {
        _styles = new StyleResolver(sheets ?? StyleSheets.Game);
        Root.Styling.Set(ElementState.Root, true);
    }

    /// <summary>Covers the screen.</summary>
    public Element Root { get; } = new() { PickingMode = PickingMode.Ignore };

    /// <summary>Counts the layouts so far, so that others can tell when things may have moved.</summary>
    internal int LayoutVersion { get; private set; }

    /// <summary>The elements whose geometry event is due.</summary>
    internal List<Element> Moved { get; } = [];

    protected override bool WantsUpdates => false;

    /// <summary>The topmost element that takes the pointer at a point of the screen.</summary>
    public Element? Pick(Vector2 point)
    {
        Resolve();
        return Screen.Bounds.Contains(point) ? Picker.Pick(Root, point) : null;
    }

    /// <summary>Brings styles and layout up to date. It runs none of the game's code, so it is safe at any moment.</summary>
    internal void Resolve()
    {
        _styles.Restyle(Root);
        if (Root.Box.IsStale)
        {
            Root.Box.Arrange(Vector2.Zero, Screen.Bounds.Size);
            LayoutVersion++;
        }
    }

    internal void Settle()
    {
        Resolve();
        for (int pass = 0; pass < MaxPassesPerFrame && Moved.Count > 0; pass++)
        {
            Element[] moved = [.. Moved.Distinct()];
            Moved.Clear();
            foreach (var element in moved.Where(element => element.IsAttached))
            {
                element.RaiseGeometryChanged();
            }

            Resolve();
        }
    }

    internal void Draw(Painter painter)
    {
        Resolve();
        new TreePainter(painter, Clock.Time).Draw(Root, Vector2.Zero, Screen.Bounds, Color.White);
    }

    protected override void OnEnable()
    {
        var runtime = Runtime.Current;
        runtime.Document = runtime.Document is null ? this : throw new InvalidOperationException("A game has only one document.");
        Root.SetDocument(this);
    }

    protected override void OnDisable()
    {
        if (Runtime.Current.Document == this)
        {
            Runtime.Current.Document = null;
            Root.SetDocument(null);
        }
    }
}
