using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fivefold.Desktop.Audio;

/// <summary>Linux's sound library prints a page of complaints when there is no sound card, which is no error to us.</summary>
internal static unsafe class DriverMessages
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
