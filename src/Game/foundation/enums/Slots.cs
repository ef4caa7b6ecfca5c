namespace Code.Lib.Enums;

/// <summary>What the slot enums share: 0 is invalid, and the real slots follow it without gaps.</summary>
internal static class Slots<T>
    where T : struct, Enum
{
    private static readonly T[] All = Enum.GetValues<T>()[1..];
    private static readonly string[] Names = Enum.GetNames<T>()[1..];

    public static T Parse(string str) => Array.IndexOf(Names, str) is >= 0 and var index
        ? All[index]
        : throw new ArgumentOutOfRangeException(nameof(str), str, null);

    public static string NameOf(T slot) => Names[IndexOf(slot)];

    /// <summary>The slot that many places to the right, going round at the ends.</summary>
    public static T Step(T slot, int places) => All[(IndexOf(slot) + places + All.Length) % All.Length];

    private static int IndexOf(T slot) => Array.IndexOf(All, slot) is >= 0 and var index
        ? index
        : throw new ArgumentOutOfRangeException(nameof(slot), slot, null);
}
