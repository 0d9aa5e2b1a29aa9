using System.Runtime.InteropServices;

namespace Fivefold.Platform.Storage;

public static class FileKind
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000, RegularFile = 0x8000;

    /// <summary>
    /// The path leads to something that is neither a file nor missing: a folder, a named pipe, a device. Reading a pipe would wait for
    /// a writer for ever, and reading a device may never end. Links are followed.
    /// </summary>
    public static bool IsNotAFile(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path);

        // The kernel's own record of a file is laid out alike on every processor.
        var status = new byte[256];
        try
        {
            return Status(CurrentFolder, path, 0, TypeOnly, status) == 0 && (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) != RegularFile;
        }
        catch (EntryPointNotFoundException)
        {
            return Directory.Exists(path);
        }
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int Status(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}
