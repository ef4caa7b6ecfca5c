using System.Runtime.InteropServices;

namespace Dravn.Engine.Graphics;

/// <summary>Settings of glibc's allocator. Each does nothing where the C library is not glibc.</summary>
public static class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int ArenaMaxOption = -8;
    private const int BytesKept = 32 << 20;
    private const int Arenas = 2;

    /// <summary>
    /// Software OpenGL allocates megabytes in each frame and frees them at its end. By default glibc hands them straight back to the
    /// system, and faulting them in again makes a busy frame six times as slow. A host that draws with OpenGL calls this once.
    /// </summary>
    public static void KeepFreedMemory() => Set(TrimThresholdOption, BytesKept);

    /// <summary>
    /// glibc gives a thread that allocates while others do an arena of its own, up to eight for each core, and every arena keeps
    /// what was freed in it: with the rasteriser's threads and the thread pool that came to sixty arenas and 50 MB. Called before
    /// the game starts threads of its own, so that they all share a few.
    /// </summary>
    public static void ShareArenas() => Set(ArenaMaxOption, Arenas);

    /// <summary>
    /// Hands the whole free pages in every arena back to the system. By itself glibc gives back only what lies at the top of an
    /// arena, and the holes that short-lived allocations leave between lasting ones only grow: by 15 MB over a thousand battles.
    /// What lies at the top stays, up to what <see cref="KeepFreedMemory"/> keeps, for the next frame.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (Find("malloc_trim") is { } address)
        {
            Marshal.GetDelegateForFunctionPointer<Trim>(address)(BytesKept);
        }
    }

    private static void Set(int option, int value)
    {
        if (Find("mallopt") is { } address)
        {
            Marshal.GetDelegateForFunctionPointer<SetOption>(address)(option, value);
        }
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : null;

    private delegate int SetOption(int option, int value);

    private delegate int Trim(nuint bytesKept);
}
