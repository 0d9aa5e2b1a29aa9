using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Fivefold.Platform.Storage;

/// <summary>
/// Every file that the game reads or writes is opened here. What is not a regular file is refused before it is opened: reading a
/// pipe waits for a writer for ever, writing one waits for a reader, and reading a device may never end. A file that the game
/// makes anew is made new: whatever stood in its place, a link above all, is removed first and never followed.
/// </summary>
public static class SafeFile
{
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000, NoFollow = 0x100;
    private const uint TypeLinksAndNode = 0x1 | 0x4 | 0x100;
    private const int LinksOffset = 16, ModeOffset = 28, NodeOffset = 32, DeviceOffset = 136;
    private const int TypeBits = 0xF000, RegularFile = 0x8000;

    // What a flush to disk may fail with and still have lost nothing: an interruption is tried again, and the other two come from
    // files that hold nothing to flush.
    private const int Interrupted = 4, TakesNoSync = 22, ReadOnlySystem = 30;

    public static byte[] ReadAllBytes(string path)
    {
        RefuseSpecial(path);
        return File.ReadAllBytes(path);
    }

    public static string ReadAllText(string path)
    {
        RefuseSpecial(path);
        return File.ReadAllText(path);
    }

    /// <summary>
    /// Opens a file to write at its end, and makes it if there is none. A link in its place is removed, never written through: for a
    /// hard link, removing the name removes this one of the file's names alone.
    /// </summary>
    public static FileStream OpenToAppend(string path)
    {
        if (IsLink(path))
            File.Delete(path);
        RefuseSpecial(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>Opens a file that no one else may open while it is held, and makes it if there is none. A link is refused.</summary>
    public static FileStream OpenToHold(string path)
    {
        if (IsLink(path))
            throw new NotAFileException(path, "a link");
        RefuseSpecial(path);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    /// <summary>Makes a new, empty file in the place of whatever was at the path.</summary>
    public static FileStream CreateFresh(string path, FileOptions options = FileOptions.None)
    {
        // Removing a link removes the link alone, and a new file can't be made through one that comes back in between.
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 4096, options);
    }

    /// <summary>Throws unless a new file can be made at the path; leaves none there.</summary>
    public static void ProveWritable(string path) => CreateFresh(path, FileOptions.DeleteOnClose).Dispose();

    /// <summary>
    /// Replaces a file whole or not at all: a crash, a full disk, a disk that fails to keep what was written or an exception leaves the
    /// old one. <paramref name="flushToDisk"/> stands in for <see cref="FlushToDisk"/>.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, Action<FileStream>? flushToDisk = null)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        var temporary = path + ".tmp";
        try
        {
            using (var stream = CreateFresh(temporary))
            {
                stream.Write(bytes);
                (flushToDisk ?? FlushToDisk)(stream);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Half a record, from a full disk most often, is no use to anyone; what stood there and could not be removed stays.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Makes what was written to the file reach the disk, and throws if the system says that it did not: a failing disk, a full quota
    /// or a network share that lost it. Only then may the file take an older one's place.
    /// </summary>
    public static void FlushToDisk(FileStream stream)
    {
        stream.Flush();
        if (!OperatingSystem.IsLinux())
        {
            stream.Flush(flushToDisk: true);
            return;
        }

        // The runtime's own flush to disk takes such a failure for success.
        int error;
        do
            error = Sync(stream.SafeFileHandle) == 0 ? 0 : Marshal.GetLastPInvokeError();
        while (error == Interrupted);
        if (error is not (0 or TakesNoSync or ReadOnlySystem))
            throw new IOException($"{stream.Name} did not reach the disk: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    /// <summary>The path leads to something that is neither a regular file nor missing. Links are followed.</summary>
    public static bool IsNotAFile(string path) => Status(path, follow: true) is { } status ? !status.IsRegular : Directory.Exists(path);

    /// <summary>A symbolic link, or one of several names of a file: writing there changes a file that is elsewhere too.</summary>
    public static bool IsLink(string path) =>
        new FileInfo(path).LinkTarget is not null || Status(path, follow: false) is { Links: > 1, IsRegular: true };

    /// <summary>
    /// The path still leads to the very file that is open: it was neither removed nor put in another's place. Where the system can't
    /// tell, that the path is there at all.
    /// </summary>
    public static bool IsStillAt(SafeFileHandle file, string path)
    {
        if (Status(path, follow: false) is not { } atPath)
            return OperatingSystem.IsLinux() ? false : File.Exists(path);
        return Status(file) is { } held && (held.Node, held.Device) == (atPath.Node, atPath.Device);
    }

    private static void RefuseSpecial(string path)
    {
        if (IsNotAFile(path))
            throw new NotAFileException(path, Directory.Exists(path) ? "a folder" : "a pipe or a device");
    }

    private static FileStatus? Status(string path, bool follow) => Status(CurrentFolder, path, follow ? 0 : NoFollow);

    private static FileStatus? Status(SafeFileHandle file)
    {
        var added = false;
        try
        {
            file.DangerousAddRef(ref added);
            return Status((int)file.DangerousGetHandle(), "", EmptyPath);
        }
        finally
        {
            if (added)
                file.DangerousRelease();
        }
    }

    /// <summary>Null where the path leads nowhere, and on a system that can't be asked.</summary>
    private static FileStatus? Status(int folder, string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        // The kernel's own record of a file is laid out alike on every processor.
        var status = new byte[256];
        try
        {
            if (StatusOf(folder, path, flags, TypeLinksAndNode, status) != 0)
                return null;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        return new((BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == RegularFile, BitConverter.ToUInt32(status, LinksOffset),
            BitConverter.ToUInt64(status, NodeOffset), BitConverter.ToUInt64(status, DeviceOffset));
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int StatusOf(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(SafeFileHandle file);

    private readonly record struct FileStatus(bool IsRegular, uint Links, ulong Node, ulong Device);
}

/// <summary>A path that leads to something the game won't open as a file: a folder, a pipe, a device or a link.</summary>
public sealed class NotAFileException(string path, string what) : IOException($"{path} is {what}, not a regular file")
{
    public string FilePath { get; } = path;
}
