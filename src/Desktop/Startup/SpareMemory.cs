using System.Runtime.InteropServices;

namespace TripleBout.Desktop.Startup;

/// <summary>What decoding and loading leave behind. Play allocates next to nothing, so no collection would come by itself to free it.</summary>
public static class SpareMemory
{
    public static unsafe void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Linux's usual allocator likewise holds on to what the image decoder and the graphics driver have freed.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
