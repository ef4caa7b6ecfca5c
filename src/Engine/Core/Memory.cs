using System.Runtime;
using Dravn.Engine.Graphics;

namespace Dravn.Engine;

/// <summary>What a host can do to give memory back that was freed but is still kept.</summary>
public static class Memory
{
    /// <summary>
    /// Compacts the managed heap, large objects included, and returns the free pages of the native one. Neither is compacted by
    /// itself: the texts of replies and saves are large objects, and their holes grew by 13 MB over a thousand battles. A full
    /// collection holds every thread for some milliseconds, so it belongs where a screen changes anyway.
    /// </summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }
}
