using System.Runtime.InteropServices;

namespace Orvo.Desktop;

/// <summary>Building a town or a tune leaves far more behind than it keeps, and nobody hands that back unasked.</summary>
static class Memory
{
    /// <summary>A collection takes a frame or two, so it has to be worth it.</summary>
    const long WorthTidying = 12 << 20;

    static long allocatedWhenTidied;

    /// <summary>
    /// Software OpenGL lives on the C heap. On Linux that is told to hand pictures back as soon as they are freed, and
    /// to keep the small blocks that every frame needs again; fetching those anew can double a frame's time.
    /// </summary>
    public static unsafe void TuneNativeHeap()
    {
        const int TrimThreshold = -1;
        const int MappingThreshold = -3;
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, 32 << 20);
        set(MappingThreshold, 2 << 20);
    }

    /// <summary>
    /// Call in the midst of heavy work, before more of it piles on what the last part left. It is lighter than
    /// <see cref="Tidy"/>: the collector keeps the memory it will want again at once, and only the C heap is trimmed.
    /// </summary>
    public static void Sweep()
    {
        GC.Collect();
        TrimNativeHeap();
    }

    /// <summary>Call after heavy work, when the game has stood still anyway.</summary>
    public static void Tidy()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedWhenTidied >= WorthTidying)
        {
            allocatedWhenTidied = allocated;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        TrimNativeHeap();
    }

    /// <summary>Hands back what is free in the middle of the C heap too, such as what compiling new code used.</summary>
    static unsafe void TrimNativeHeap()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
