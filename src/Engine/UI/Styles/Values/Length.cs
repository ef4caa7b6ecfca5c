using System.Numerics;

namespace Dravn.Engine.UI;

/// <summary>Design units plus a fraction of some whole. A plain number converts to design units.</summary>
public readonly record struct Length(float Pixels, float Fraction = 0)
{
    public static Length Auto => new(float.NaN);

    public bool IsAuto => float.IsNaN(Pixels);

    internal bool IsFixed => !IsAuto && Fraction == 0;

    public static implicit operator Length(float pixels) => new(pixels);

    public static Length Percent(float percent) => new(0, percent / 100);

    /// <summary>Not a number if the length is auto, or is part of a whole that is not known.</summary>
    internal float Of(float whole) => Fraction == 0 ? Pixels : Pixels + (Fraction * whole);
}

internal readonly record struct LengthPair(Length X, Length Y)
{
    public static LengthPair Center => new(Length.Percent(50), Length.Percent(50));

    public static LengthPair Auto => new(Length.Auto, Length.Auto);

    public Length this[int axis] => axis == Axis.X ? X : Y;

    public Vector2 Of(Vector2 whole) => new(X.Of(whole.X), Y.Of(whole.Y));
}
