/*
 * Checks the file helpers on real files, links, pipes and folders. They recognise what is not a
 * regular file, replace a file through a ".tmp" neighbour, hold a lock file open, and append to a
 * log. The tests for holding and appending place a link where the helper expects its own file,
 * then check that the file on the other end is untouched. What a system lacks is skipped: pipes,
 * devices and hard links are tried on Linux alone, and immutable files where chattr works.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Fivefold.Platform.Tests.Storage;

public sealed class SafeFileTests : IDisposable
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

        Assert.False(SafeFile.IsNotAFile(file));
        // A symbolic link is judged by its target, so a link to a regular file passes here.
        // OpenToHold is stricter and refuses links.
        Assert.False(SafeFile.IsNotAFile(link));
        Assert.False(SafeFile.IsNotAFile(Path.Combine(_folder.FullName, "missing")));
        Assert.True(SafeFile.IsNotAFile(_folder.FullName));
        if (OperatingSystem.IsLinux())
        {
            NamedPipe.Make(pipe);
            Assert.True(SafeFile.IsNotAFile(pipe));
            Assert.True(SafeFile.IsNotAFile("/dev/zero"));
        }
    }

    [Fact]
    public async Task AReplacementWritesPastAnythingLeftInItsTemporaryPlace()
    {
        var path = Path.Combine(_folder.FullName, "record");
        // The leftover is longer than the new content, so writing over it without cutting it off
        // would leave its tail in the record.
        File.WriteAllText(path + ".tmp", "half a record from a crash");
        SafeFile.Replace(path, "one"u8);
        Assert.Equal("one", File.ReadAllText(path));

        if (OperatingSystem.IsLinux())
        {
            NamedPipe.Make(path + ".tmp");
            // The pipe has no reader, so opening it to write would block. The limit of ten seconds
            // reports that as a failure.
            await Task.Run(() => SafeFile.Replace(path, "two"u8)).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
            Assert.Equal("two", File.ReadAllText(path));
        }
        Assert.False(File.Exists(path + ".tmp"));
    }

    /// <summary>A folder in the way gives an IO error, and a file that the system won't let go gives a refused access.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplacementThatCantTakeThePlaceLeavesNoTemporary(bool isImmutable)
    {
        var path = Path.Combine(_folder.FullName, "record");
        if (!isImmutable)
            Directory.CreateDirectory(path);
        else
        {
            File.WriteAllText(path, "kept");
            // Setting the flag takes rights that a test run often lacks. The skip comes before the
            // try block, as there is then no flag to take off.
            if (!ChangeAttributes("+i", path))
                Assert.Skip("This system won't make a file immutable here.");
        }

        try
        {
            var refusal = Assert.ThrowsAny<Exception>(() => SafeFile.Replace(path, "one"u8));
            // exactMatch: false also accepts derived exceptions, so a more specific IOException
            // will do.
            Assert.IsType(isImmutable ? typeof(UnauthorizedAccessException) : typeof(IOException), refusal, exactMatch: false);
            Assert.False(File.Exists(path + ".tmp"));
            Assert.True(Path.Exists(path));
        }
        finally
        {
            // The flag has to come off even after a failed assertion, or Dispose couldn't delete
            // the folder.
            if (isImmutable)
                ChangeAttributes("-i", path);
        }
    }

    private static bool ChangeAttributes(string change, string path)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true });
            process!.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    [Fact]
    public void AHeldFileIsKnownToBeGoneOnceItsPathLeadsElsewhere()
    {
        var path = Path.Combine(_folder.FullName, "lock");
        using var held = SafeFile.OpenToHold(path);
        // OpenToHold has created the file, as nothing was at the path before.
        Assert.True(SafeFile.IsStillAt(held.SafeFileHandle, path));

        File.Delete(path);
        Assert.False(SafeFile.IsStillAt(held.SafeFileHandle, path));
        if (OperatingSystem.IsLinux())
        {
            // A new file now has the old name. The answer must still be no, so the check has to
            // compare the file behind the handle with the one at the path, not merely ask whether
            // the path exists.
            File.WriteAllText(path, "another copy's");
            Assert.False(SafeFile.IsStillAt(held.SafeFileHandle, path));
        }
    }

    /// <summary>
    /// True stands for a hard link, which is made on Linux only; the symbolic link is tried
    /// everywhere.
    /// </summary>
    public static TheoryData<bool> LinkKinds => OperatingSystem.IsLinux() ? new(false, true) : new(false);

    [Theory]
    [MemberData(nameof(LinkKinds))]
    public void AFileToHoldIsNeverOpenedThroughALink(bool isHard)
    {
        var outside = Path.Combine(_folder.FullName, "outside");
        var path = Path.Combine(_folder.FullName, "lock");
        Link(outside, path, isHard);

        Assert.Throws<NotAFileException>(() => SafeFile.OpenToHold(path));
        // The symbolic link points at nothing, so opening through it would have created the
        // outside file: null proves that it didn't. The hard link's file must keep its text.
        Assert.Equal(isHard ? "someone else's" : null, File.Exists(outside) ? File.ReadAllText(outside) : null);
    }

    [Theory]
    [MemberData(nameof(LinkKinds))]
    public void AFileToAppendToTakesThePlaceOfALinkRatherThanWritingThroughIt(bool isHard)
    {
        var outside = Path.Combine(_folder.FullName, "outside");
        // Written before the link is made, so that here even the symbolic link leads to a file
        // with content to lose.
        File.WriteAllText(outside, "someone else's");
        var path = Path.Combine(_folder.FullName, "game.log");
        Link(outside, path, isHard);

        using (var log = SafeFile.OpenToAppend(path))
            log.Write("line"u8);

        Assert.Equal("someone else's", File.ReadAllText(outside));
        Assert.False(SafeFile.IsLink(path));
        // The log holds the new line alone: the link was removed and a new file begun, with
        // nothing carried over from outside.
        Assert.Equal("line", File.ReadAllText(path));
    }

    /// <summary>A symbolic link to a file that isn't there yet, or a second name for one that is.</summary>
    private static void Link(string outside, string path, bool isHard)
    {
        if (!isHard)
        {
            File.CreateSymbolicLink(path, outside);
            return;
        }
        // A hard link needs an existing file to give a second name to, so one is made unless the
        // test already has.
        if (!File.Exists(outside))
            File.WriteAllText(outside, "someone else's");
        HardLink.Make(outside, path);
    }
}
