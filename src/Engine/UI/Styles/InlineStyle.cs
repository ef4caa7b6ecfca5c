using System.Numerics;
using Dravn.Engine.Graphics;

namespace Dravn.Engine.UI;

/// <summary>Style values set from code. Each overrides the sheets, their animations included, until it is null again.</summary>
public sealed class InlineStyle
{
    private readonly Element _element;
    private bool _affectsLayout;

    internal InlineStyle(Element element) => _element = element;

    public Display? Display { get; set => SetLayout(ref field, value); }

    public Position? Position { get; set => SetLayout(ref field, value); }

    public Length? Left { get; set => SetLayout(ref field, value); }

    public Length? Top { get; set => SetLayout(ref field, value); }

    public Length? Width { get; set => SetLayout(ref field, value); }

    public Length? Height { get; set => SetLayout(ref field, value); }

    public Length? MaxWidth { get; set => SetLayout(ref field, value); }

    public float? Opacity { get; set; }

    /// <summary>Clockwise, in degrees.</summary>
    public float? Rotation { get; set; }

    public float? Scale { get; set; }

    /// <summary>
    /// Drawn over the sheets' background, at the size, position and tint of its first layer. It stays the caller's.
    /// </summary>
    public Picture? BackgroundImage { get; set; }

    internal Pose Override(Pose pose) => new(
        Opacity ?? pose.Opacity,
        pose.Translation,
        Rotation ?? pose.Rotation,
        Scale is { } scale ? new Vector2(scale) : pose.Scale);

    internal LayoutStyle Override(LayoutStyle style) => !_affectsLayout ? style : style with
    {
        Display = Display ?? style.Display,
        Position = Position ?? style.Position,
        Inset = style.Inset with { Left = Left ?? style.Inset.Left, Top = Top ?? style.Inset.Top },
        Size = new LengthPair(Width ?? style.Size.X, Height ?? style.Size.Y),
        MaxSize = style.MaxSize with { X = MaxWidth ?? style.MaxSize.X },
    };

    private void SetLayout<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            (stored, _affectsLayout) = (value, true);
            _element.Box.RefreshStyle();
        }
    }
}
