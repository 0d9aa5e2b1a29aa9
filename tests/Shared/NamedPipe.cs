using System.Runtime.InteropServices;

namespace Fivefold.Tests;

public static class NamedPipe
{
    /// <summary>A pipe in the file system, where reading waits for a writer: a file that must never be opened as one.</summary>
    public static void Make(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        Assert.Equal(0, MakeFifo(path, 0b110_110_110));
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
