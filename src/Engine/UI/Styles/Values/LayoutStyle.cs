using System.Numerics;

namespace Dravn.Engine.UI;

public enum Display
{
    Flex,
    None,
}

public enum Position
{
    Relative,
    Absolute,
}

internal enum Alignment
{
    Start,
    Center,
    End,
    Stretch,
    SpaceBetween,
    SpaceAround,
    SpaceEvenly,
}

/// <summary>The properties that decide where boxes go. A change to any of them forces a layout.</summary>
internal sealed record LayoutStyle
{
    public Display Display;
    public Position Position;
    public Sides<Length> Inset = new(Length.Auto);
    public LengthPair Size = LengthPair.Auto;
    public LengthPair MinSize = LengthPair.Auto;
    public LengthPair MaxSize = LengthPair.Auto;
    public float AspectRatio = float.NaN;

    /// <summary>Not a number where a margin is auto.</summary>
    public Sides<float> Margin;
    public Sides<float> Padding;
    public Sides<float> Border;

    public int MainAxis = Axis.Y;
    public bool IsReversed;
    public bool Wraps;
    public Vector2 Gap;
    public Alignment JustifyContent;
    public Alignment AlignContent;
    public Alignment AlignItems = Alignment.Stretch;
    public Alignment? AlignSelf;

    public float Grow;
    public float Shrink = 1;
    public Length Basis = Length.Auto;
    public int Order;
    public int ZIndex;
    public bool Clips;

    /// <summary>From the box's corner to its content's.</summary>
    public Vector2 ContentOffset => new(Border.Left + Padding.Left, Border.Top + Padding.Top);

    /// <summary>How much larger the box is than its content.</summary>
    public Vector2 Frame => ContentOffset + new Vector2(Border.Right + Padding.Right, Border.Bottom + Padding.Bottom);

    public float MarginBefore(int axis) => Margin.Start(axis).Or(0);

    public float Margins(int axis) => MarginBefore(axis) + Margin.End(axis).Or(0);

    public int AutoMargins(int axis) => (float.IsNaN(Margin.Start(axis)) ? 1 : 0) + (float.IsNaN(Margin.End(axis)) ? 1 : 0);
}
