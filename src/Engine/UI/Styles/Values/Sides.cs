namespace Dravn.Engine.UI;

/// <summary>One value for each side of a box, clockwise from the top; or for each corner, clockwise from the top left.</summary>
internal readonly record struct Sides<T>(T Top, T Right, T Bottom, T Left)
{
    public Sides(T all)
        : this(all, all, all, all)
    {
    }

    public T this[int side] => side switch { 0 => Top, 1 => Right, 2 => Bottom, _ => Left };

    public T Start(int axis) => axis == Axis.X ? Left : Top;

    public T End(int axis) => axis == Axis.X ? Right : Bottom;

    public Sides<T> With(int side, T value) => side switch
    {
        0 => this with { Top = value },
        1 => this with { Right = value },
        2 => this with { Bottom = value },
        _ => this with { Left = value },
    };
}
