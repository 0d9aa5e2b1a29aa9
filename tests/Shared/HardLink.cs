using System.Runtime.InteropServices;

namespace Fivefold.Tests;

public static class HardLink
{
    /// <summary>A second name for one file: writing through either changes both.</summary>
    public static void Make(string existing, string path) => Assert.Equal(0, Link(existing, path));

    [DllImport("libc", EntryPoint = "link")]
    private static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string path);
}
