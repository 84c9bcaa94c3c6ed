using System.Runtime.InteropServices;

namespace TripleBout.Windowless.Startup;

/// <summary>Decides when freed memory goes back to the system: at a change of scene, and not from frame to frame.</summary>
public static unsafe class SpareMemory
{
    // Two settings of Linux's usual allocator: how much may lie free before it shrinks, and from what size a block is mapped apart.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private const int Megabyte = 1 << 20;

    /// <summary>A software renderer frees megabytes after each frame. Fetching them anew takes it as long as all its vertices do.</summary>
    public static void KeepBetweenFrames()
    {
        if (AllocatorFunction("mallopt") is not { } function)
            return;
        var set = (delegate* unmanaged<int, int, int>)function;
        set(TrimThreshold, 32 * Megabyte);
        set(MapThreshold, 2 * Megabyte);
    }

    /// <summary>Frees what decoding and loading left behind. Play allocates next to nothing, so no collection would come by itself.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (AllocatorFunction("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? AllocatorFunction(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var function) ? function : null;
}
