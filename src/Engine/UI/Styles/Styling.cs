using System.Collections.Concurrent;

namespace Dravn.Engine.UI;

/// <summary>An element's side of the cascade: its states, its computed style, and whether that is up to date.</summary>
internal sealed class Styling(Element element)
{
    private static readonly ConcurrentDictionary<Type, string[]> Lineages = new();

    private ElementState _state;
    private Motion? _motion;
    private bool _isFresh = true;

    /// <summary>The names of the element's class and of its base classes.</summary>
    public string[] TypeNames { get; } = Lineages.GetOrAdd(element.GetType(), static type => [.. Lineage(type)]);

    public ComputedStyle Computed { get; private set; } = ComputedStyle.Initial;

    public Element? Before { get; set; }

    public Element? After { get; set; }

    /// <summary>The states that some selector has asked this element about.</summary>
    public ElementState Watched { get; set; }

    /// <summary>Whether the element and everything below it must be restyled.</summary>
    public bool IsStale { get; set; }

    public bool HasStaleDescendant { get; set; }

    /// <summary>The pose without any transition or animation, which is the one that counts for bounds and picking.</summary>
    public Pose RestingPose => element.Style.Override(Computed.Pose);

    public Pose PoseAt(double time) => element.Style.Override(_motion?.PoseAt(time) ?? Computed.Pose);

    public bool IsMovingAt(double time) => _motion?.IsUnderWayAt(time) ?? false;

    public bool Is(ElementState state) => (_state & state) != 0;

    public void Set(ElementState state, bool on)
    {
        if (Is(state) != on)
        {
            _state ^= state;
            NoteChange(state);
        }
    }

    public void NoteChange(ElementState state)
    {
        if ((Watched & state) != 0)
        {
            Invalidate();
        }
    }

    public void Invalidate()
    {
        IsStale = true;
        for (var above = element.Parent; above is { Styling.HasStaleDescendant: false }; above = above.Parent)
        {
            above.Styling.HasStaleDescendant = true;
        }
    }

    /// <summary>Makes the next style the element's first: nothing transitions into it, and its animations start over.</summary>
    public void Restart()
    {
        (_motion, _isFresh) = (null, true);
        Before?.Styling.Restart();
        After?.Styling.Restart();
        Invalidate();
    }

    public void Apply(ComputedStyle style, StyleSheets sheets)
    {
        if (style == Computed && !_isFresh)
        {
            return;
        }

        if (style.Moves || _motion is not null)
        {
            _motion ??= new Motion(sheets, _isFresh ? style : Computed, Clock.Time);
            _motion.ChangeTo(style, Clock.Time);
        }

        bool textChanged = style.Text != Computed.Text;
        (Computed, _isFresh) = (style, false);
        element.Box.RefreshStyle();
        if (textChanged)
        {
            element.OnTextStyleChanged();
        }
    }

    private static IEnumerable<string> Lineage(Type type) =>
        type == typeof(object) ? [] : Lineage(type.BaseType!).Append(type.Name.Split('`')[0]).Distinct();
}
