namespace Fivefold.Platform.Storage;

public static class AtomicFile
{
    /// <summary>Replaces a file whole or not at all: a crash, a full disk or an exception leaves the old one.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        // Whatever stands in the temporary's place goes first: opening a pipe left there to write would wait for ever.
        var temporary = path + ".tmp";
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
