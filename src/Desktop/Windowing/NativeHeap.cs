using System.Runtime.InteropServices;

namespace Fivefold.Desktop.Windowing;

/// <summary>The C heap, in which software OpenGL keeps its textures and Skia its layers. Only Linux's can be tuned.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>
    /// Software OpenGL allocates and frees for each instance drawn; unless the heap keeps those pages, frames take three times as long.
    /// Anything as large as a texture gets pages of its own, which go back to the system with it.
    /// </summary>
    public static void Tune()
    {
        const int trimThreshold = -1, mmapThreshold = -3, mostArenas = -8;
        var mallopt = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (mallopt is null)
            return;
        mallopt(trimThreshold, 256 << 20);
        mallopt(mmapThreshold, 2 << 20);

        // Or each thread that has ever rasterised a sprite keeps the pages for another.
        mallopt(mostArenas, 2);
    }

    /// <summary>Hands all free pages back to the system.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var export) ? export : 0;
}
