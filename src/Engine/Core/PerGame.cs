namespace Dravn.Engine;

/// <summary>
/// A static variable that belongs to the running game: each <see cref="Runtime"/> has a value of its own, which ends with it.
/// Singletons and static events live in one of these, so a new game always starts clean.
/// </summary>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    private readonly int _slot = PerGameValues.ReserveSlot();

    public ref T Value => ref Runtime.Current.Values.Get(_slot, initial);
}
