namespace Code.Lib;

/// <summary>A fractional change for each rating: +0.25 is a quarter more, -0.5 is half.</summary>
public class Modifiers : RatingSet
{
    public static Modifiers operator +(Modifiers left, Modifiers right) => Combine(new Modifiers(), left, right, (a, b) => a + b);

    public static Modifiers operator -(Modifiers left, Modifiers right) => Combine(new Modifiers(), left, right, (a, b) => a - b);

    public static Modifiers operator *(Modifiers left, Modifiers right) => Combine(new Modifiers(), left, right, (a, b) => a * b);

    public static Modifiers operator *(Modifiers modifiers, float factor) =>
        Combine(new Modifiers(), modifiers, modifiers, (value, _) => value * factor);

    public bool IsZero() => ToArray().All(value => value == 0);

    /// <summary>Whether this counts as a buff. All zeros do.</summary>
    public bool IsPositive() => Sum() >= 0;
}
