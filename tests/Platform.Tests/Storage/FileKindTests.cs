/*
 * Checks that FileKind tells regular files from folders, pipes and devices, and that AtomicFile
 * replaces a file by way of a neighbour with ".tmp" added to its name. Both work on real entries
 * in a temporary folder, with pipes and devices tried on Linux alone.
 */
namespace Fivefold.Platform.Tests.Storage;

public sealed class FileKindTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("fivefold-kinds-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void OnlyFilesAndMissingPathsAreSafeToRead()
    {
        var file = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(file, "x");
        var pipe = Path.Combine(_folder.FullName, "pipe");
        var link = Path.Combine(_folder.FullName, "link");
        File.CreateSymbolicLink(link, file);

        Assert.False(FileKind.IsNotAFile(file));
        Assert.False(FileKind.IsNotAFile(link));
        // A missing path is not "not a file": the answer is true only where something other than a
        // file is in the way.
        Assert.False(FileKind.IsNotAFile(Path.Combine(_folder.FullName, "missing")));
        Assert.True(FileKind.IsNotAFile(_folder.FullName));
        if (OperatingSystem.IsLinux())
        {
            NamedPipe.Make(pipe);
            Assert.True(FileKind.IsNotAFile(pipe));
            Assert.True(FileKind.IsNotAFile("/dev/zero"));
        }
    }

    [Fact]
    public async Task AReplacementWritesPastAnythingLeftInItsTemporaryPlace()
    {
        var path = Path.Combine(_folder.FullName, "record");
        File.WriteAllText(path + ".tmp", "half a record from a crash");
        AtomicFile.Write(path, "one"u8);
        Assert.Equal("one", File.ReadAllText(path));

        if (OperatingSystem.IsLinux())
        {
            NamedPipe.Make(path + ".tmp");
            // Opening a leftover pipe for writing would wait for a reader, so the limit turns a
            // hang into a failure.
            await Task.Run(() => AtomicFile.Write(path, "two"u8)).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
            Assert.Equal("two", File.ReadAllText(path));
        }
        Assert.False(File.Exists(path + ".tmp"));
    }
}
