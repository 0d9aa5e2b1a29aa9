/*
 * Checks that the preferences store keeps what it is given, and that it doesn't destroy a file it
 * can't use. A file that can be read but makes no sense is moved aside and a fresh store begins. A
 * path that can't be opened is left alone, and changes then live in memory while each failed write
 * is announced. Tests prepare store.json first, because what the constructor finds there decides
 * how later changes are written.
 */
using System.Text;

namespace Fivefold.Platform.Tests.Storage;

public sealed class PreferencesTests
{
    private const string Answers = """{"cons":"1","consver":"5.6.0.0"}""";

    /// <summary>
    /// Each row has a label, shown if the test fails, and the bytes of the file. The values must be
    /// texts, so a bare number counts as unreadable, as does sound JSON behind a byte order mark.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "cut short", Encoding.UTF8.GetBytes(Answers[..20]) },
        { "empty", [] },
        { "null", "null"u8.ToArray() },
        { "a list", """["cons"]"""u8.ToArray() },
        { "a number for a text", """{"cons":1}"""u8.ToArray() },
        { "UTF-8 with a byte order mark", [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Answers)] },
        { "UTF-16 with a byte order mark", [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(Answers)] },
        { "UTF-16 without one", Encoding.Unicode.GetBytes(Answers) },
    };

    [Fact]
    public void ChangesSurviveARestart()
    {
        using var game = new TestEngine();
        var path = Path.Combine(game.Engine.DataFolder, "store.json");

        new Preferences(path).SetInt("answer", 42);
        // A second store on the same path has to load "answer" before it writes, or its own change
        // would wipe it out. There is no call to save: a change is written at once.
        new Preferences(path).SetString("other", "value");

        var restarted = new Preferences(path);
        Assert.Equal((42, "value"), (restarted.GetInt("answer"), restarted.GetString("other")));
    }

    /// <summary>The store holds the player's consent, and a lost answer is asked again; the file it was in must stay.</summary>
    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsSetAsideUnderAFreeNameAndAFreshStoreStarts(string what, byte[] bytes)
    {
        using var game = new TestEngine();
        var folder = game.Engine.DataFolder;
        var path = Path.Combine(folder, "store.json");
        File.WriteAllBytes(path, bytes);
        // Takes the first free name, so the store has to go on to number 2 and leave this older
        // file as it is.
        File.WriteAllText(Path.Combine(folder, "store.unreadable-1.json"), "set aside before");

        var preferences = new Preferences(path);
        Assert.False(preferences.Has("cons"), what);
        preferences.SetInt("answer", 42);

        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, "store.unreadable-2.json")));
        Assert.Equal("set aside before", File.ReadAllText(Path.Combine(folder, "store.unreadable-1.json")));
        Assert.Equal(42, new Preferences(path).GetInt("answer"));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("it is kept as", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("held by another")]
    [InlineData("pipe")]
    public void AFileThatWontOpenIsNeverWrittenOverAndEachChangeSaysSo(string what)
    {
        using var game = new TestEngine();
        var path = Path.Combine(game.Engine.DataFolder, "store.json");
        FileStream? held = null;
        switch (what)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            // Without Linux this case falls through to the next one, which leaves the test before
            // anything is checked.
            case "pipe" when OperatingSystem.IsLinux():
                NamedPipe.Make(path);
                break;
            case "pipe":
                return;
            default:
                File.WriteAllText(path, Answers);
                // FileShare.None keeps others from opening the file. The handle has to stay open
                // until both changes are made, and must be closed before the content is read back.
                held = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
                break;
        }

        var preferences = new Preferences(path);
        var failures = 0;
        preferences.WriteFailed += () => failures++;
        preferences.SetInt("answer", 42);
        preferences.SetInt("answer", 43);
        held?.Dispose();

        game.ExpectError("Not writing over");
        // Two changes give two failures, yet the later value of 43 can still be read, since the
        // store keeps it in memory.
        Assert.Equal((43, 2, true), (preferences.GetInt("answer"), failures, preferences.HasFailedToWrite));
        Assert.False(Path.Exists(path + ".tmp"));
        // For a folder or a pipe no handle was taken, so the check is that the thing still stands
        // there, not replaced by a file.
        if (held is null)
            Assert.True(SafeFile.IsNotAFile(path));
        else
            Assert.Equal(Answers, File.ReadAllText(path));
    }

    [Fact]
    public async Task APipeIsSkippedWithoutWaitingForAWriter()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var folder = Directory.CreateTempSubdirectory("fivefold-pipe-");
        var path = Path.Combine(folder.FullName, "store.json");
        NamedPipe.Make(path);

        // Should the pipe be read after all, this writer frees the reader, and the answer gives it away.
        var writer = Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(1));
            // Opening for both reading and writing doesn't wait for a reader on Linux, so the
            // writer ends even when the store rightly leaves the pipe alone.
            using var pipe = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            pipe.Write("""{ "answer": "7" }"""u8);
        }, TestContext.Current.CancellationToken);

        // The fallback of -1 shows that nothing was read, where a read would have given 7. The
        // engine is disposed of before the await below.
        using (new TestEngine())
            Assert.Equal(-1, new Preferences(path).GetInt("answer", -1));
        // The folder can go only after the writer has opened its pipe, or the open would find no
        // path and fail.
        await writer;
        folder.Delete(recursive: true);
    }
}
