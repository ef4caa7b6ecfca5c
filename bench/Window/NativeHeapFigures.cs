using System.Runtime.InteropServices;

namespace Dravn.Bench.Window;

/// <summary>What glibc's allocator holds over all its arenas. Nothing where the C library is another.</summary>
internal static unsafe class NativeHeapFigures
{
    /// <returns>The bytes that are allocated, and those that are free but kept, whether their pages are resident or not.</returns>
    public static (long InUse, long Free) Now()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out nint address))
        {
            return (0, 0);
        }

        var info = ((delegate* unmanaged<Info>)address)();
        return ((long)(info.InArenas + info.Mapped), (long)info.Free);
    }

    /// <summary>The fields of glibc's <c>struct mallinfo2</c>, in its order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint MaxTotal;
        public readonly nuint FastFree;
        public readonly nuint InArenas;
        public readonly nuint Free;
        public readonly nuint TopKeep;
    }
}
