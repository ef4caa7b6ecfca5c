/*
 * Keeps one game's values in boxes, indexed by slot numbers that all games share, and makes a box
 * on first access.
 */
using System.Runtime.CompilerServices;

namespace Dravn.Engine;

/// <summary>One game's values of every <see cref="PerGame{T}"/>.</summary>
internal sealed class PerGameValues
{
    private static int _slotCount;

    private object?[] _boxes = [];

    public static int ReserveSlot() => Interlocked.Increment(ref _slotCount) - 1;

    public ref T Get<T>(int slot, Func<T>? initial)
    {
        if (slot >= _boxes.Length)
        {
            Array.Resize(ref _boxes, (slot + 1) * 2);
        }

        if (_boxes[slot] is not StrongBox<T> box)
        {
            box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
            _boxes[slot] = box;
        }

        // The reference points into the box, not the array, so it survives a later resize.
        return ref box.Value!;
    }
}
