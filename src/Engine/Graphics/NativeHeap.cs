using System.Runtime.InteropServices;

namespace Dravn.Engine.Graphics;

/// <summary>
/// Software OpenGL allocates megabytes in each frame and frees them at its end. By default glibc hands them straight back to the
/// system, and faulting them in again makes a busy frame six times as slow.
/// </summary>
public static class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int BytesKept = 32 << 20;

    /// <summary>A host that draws with OpenGL calls this once. It does nothing where the C library is not glibc.</summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
        {
            Marshal.GetDelegateForFunctionPointer<SetOption>(address)(TrimThresholdOption, BytesKept);
        }
    }

    private delegate int SetOption(int option, int value);
}
