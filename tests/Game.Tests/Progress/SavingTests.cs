/*
 * Follows saves on a real disk, through failures as well as normal play. Each test has its own
 * temporary folder, and Start runs a game on it; a test often starts one game to leave files
 * behind and another to meet them. Going to the background saves, and so does disposing the game,
 * which stands for quitting. Tests therefore change the record or the folder while the game runs,
 * dispose it and then read the files. The last tests leave Start aside and drive the back ends
 * directly.
 */
using System.Text.Json;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Saving;
using Fivefold.Game.Progress.Saving.Format;
using Fivefold.Game.Ui.Popups.Toasts;
using Fivefold.Platform.Services;

namespace Fivefold.Game.Tests.Progress;

public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two share a folder.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("fivefold-saves-");

    private string SavePath => Path.Combine(_folder.FullName, "Progress", "progress.dat");

    /// <summary>
    /// Games must be disposed before this runs, because quitting still writes into the folder.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheBackgroundAndQuittingSaveAndTheNextStartReads()
    {
        using (var first = Start(out var record))
        {
            // Starting alone writes no save.
            Assert.False(File.Exists(SavePath));
            record.Currency.Soft = 5;
            first.Engine.App.SetInBackground(true);
            record.Currency.Soft = 6;
            first.Engine.App.SetInBackground(false);
            // Still 5: coming back to the foreground does not save. The 6 reaches the disk when
            // the game is disposed.
            Assert.Equal(5UL, SaveFile.Decode(File.ReadAllBytes(SavePath)).Currency.Soft);
        }

        using var second = Start(out var loaded);
        Assert.Equal(6UL, loaded.Currency.Soft);
        Assert.NotEqual(0, loaded.ServiceData.LastSavedTimeTicks);
        Assert.Empty(second.Resolve<ICloudStore>().GetString("savegame"));
    }

    [Fact]
    public void EachUnreadableSaveIsKeptUnderANameOfItsOwn()
    {
        // One file of nothing but zeros and one that breaks off inside its header.
        byte[][] broken = [new byte[218], [0x0E, 0x26]];
        foreach (var bytes in broken)
        {
            SafeFile.Replace(SavePath, bytes);
            using var game = Start(out var record);
            game.ExpectError("unreadable");
            // The game carries on with a new record, whose account is at level 1. Quitting then
            // writes a good save, which the next round replaces with the other broken one.
            Assert.Equal(1, record.AccountData.Level);
        }

        // Comparing in order of name also requires that the names sort by age, and that the second
        // copy has not replaced the first.
        var kept = _folder.GetFiles("*unreadable*", SearchOption.AllDirectories).OrderBy(file => file.Name);
        Assert.Equal(broken, kept.Select(file => File.ReadAllBytes(file.FullName)));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsNeverOverwritten()
    {
        var bytes = SaveFile.Encode(SaveFormatTests.PlayedGame());
        SafeFile.Replace(SavePath, bytes);
        // No sharing, so the game cannot open the file while this handle exists.
        var hold = File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        using (var game = Start(out _))
        {
            // Released before quitting, so a write would now succeed. The unchanged bytes at the
            // end thus show that the game held back by itself, having never read what is there.
            hold.Dispose();
            game.ExpectError("Could not open");
        }

        Assert.Equal(bytes, File.ReadAllBytes(SavePath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASavePlaceThatHoldsNoFileIsLeftAloneWithoutWaitingAndThePlayerIsTold(bool isPipe)
    {
        // Opening a pipe for reading waits until somebody writes to it, so a game that simply
        // opened the path would hang here.
        if (isPipe)
            NamedPipe.Make(SavePath);
        else
            Directory.CreateDirectory(SavePath);

        using (var game = Start(out var record))
        {
            game.ExpectError("Could not open");
            Assert.True(game.Find<SaveTroubleNotice>().IsShown);
            record.Currency.Soft = 5;
            // Neither this save nor the one on quitting may put a file in that place.
            game.Engine.App.SetInBackground(true);
        }

        Assert.Equal(!isPipe, Directory.Exists(SavePath));
        Assert.True(SafeFile.IsNotAFile(SavePath));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileTellsThePlayerOnceAndTheNextOneTriesAgain()
    {
        // Leaves a good save behind for the failed write to spare.
        Start(out _).Dispose();
        var old = File.ReadAllBytes(SavePath);
        using (var game = Start(out var record))
        {
            var notice = game.Find<SaveTroubleNotice>();
            Assert.False(notice.IsShown);
            record.Currency.Hard = 9;
            // A folder in the place of the temporary file makes the write fail. It is made after
            // the start, which would otherwise find it at once.
            var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
            game.Engine.App.SetInBackground(true);
            game.ExpectError("Could not write");
            Assert.Equal(old, File.ReadAllBytes(SavePath));

            game.Click(notice.CloseButton);
            // The game must come forward first, or the next call would be no change and would not
            // save.
            game.Engine.App.SetInBackground(false);
            game.Engine.App.SetInBackground(true);
            game.ExpectError("Could not write");
            // Gives the notice a frame in which it could appear again; a second failure is logged
            // but not shown.
            game.Step();
            Assert.False(notice.IsShown);
            // Out of the way before quitting, whose save must then succeed with the 9.
            obstacle.Delete();
        }

        Assert.Equal(9UL, SaveFile.Decode(File.ReadAllBytes(SavePath)).Currency.Hard);
    }

    [Fact]
    public void ADiskThatFailsToKeepWhatWasWrittenLeavesTheLastGoodSaveAndPreferencesAndThePlayerIsTold()
    {
        Start(out _).Dispose();
        var preferencesPath = Path.Combine(_folder.FullName, "preferences.json");
        var (saved, preferences) = (File.ReadAllBytes(SavePath), File.ReadAllBytes(preferencesPath));
        var isFailing = false;
        // Reads isFailing at each call, so the disk can break and recover while the game runs.
        void Flush(FileStream stream)
        {
            if (isFailing)
                throw new IOException($"{stream.Name} did not reach the disk: Input/output error");
            SafeFile.FlushToDisk(stream);
        }

        using (var game = Start(out var record, flushToDisk: Flush))
        {
            // Set after the start, so the failure strikes a running game and not its start-up.
            isFailing = true;
            record.Currency.Hard = 9;
            game.Engine.App.SetInBackground(true);
            game.ExpectError("Could not write");
            Assert.True(game.Find<SaveTroubleNotice>().IsShown);
            game.Engine.Preferences.SetString("another", "value");
            game.ExpectError("[Preferences] Could not write");

            Assert.Equal(saved, File.ReadAllBytes(SavePath));
            Assert.Equal(preferences, File.ReadAllBytes(preferencesPath));
            // A failed flush must also clear away its temporary file.
            Assert.Empty(_folder.GetFiles("*.tmp", SearchOption.AllDirectories));
            Assert.DoesNotContain(game.Logged, entry => entry.Message.StartsWith("Progress Data Saved", StringComparison.Ordinal));
            // The disk works again before quitting, so that save must bring the 9.
            isFailing = false;
        }

        Assert.Equal(9UL, SaveFile.Decode(File.ReadAllBytes(SavePath)).Currency.Hard);
    }

    [Fact]
    public void PreferencesThatWontOpenAreLeftAloneAndThePlayerIsTold()
    {
        // A folder where the preferences file should be cannot be opened as a file.
        var preferences = Directory.CreateDirectory(Path.Combine(_folder.FullName, "preferences.json"));
        using (var game = Start(out _))
        {
            game.ExpectError("Not writing over");
            Assert.True(game.Find<SaveTroubleNotice>().IsShown);
        }

        Assert.True(preferences.Exists);
    }

    [Fact]
    public void AFolderThatTakesNoNewFileIsFoundAtTheStart()
    {
        // In place before the start, so the trouble must be found without any save being asked
        // for.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        using var game = Start(out _);

        game.ExpectError("Could not write next to");
        Assert.True(game.Find<SaveTroubleNotice>().IsShown);
        // Removed before the game is disposed, so the save on quitting does not meet it.
        obstacle.Delete();
    }

    /// <summary>
    /// The cases are a hard link to the save, a symbolic link to the save and a symbolic link to a
    /// file elsewhere. Writing through any of them would change the file it leads to.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ALinkInTheTemporarysPlaceIsRemovedAndWhatItLeadsToIsNeverWritten(bool isSymbolic, bool leadsOutside)
    {
        Start(out _).Dispose();
        var saved = File.ReadAllBytes(SavePath);
        // Lies outside the test's own folder, so Dispose does not remove it and the last line
        // must.
        var outside = Path.Combine(Directory.CreateTempSubdirectory("fivefold-outside-").FullName, "diary.txt");
        File.WriteAllText(outside, "someone else's file");
        var target = leadsOutside ? outside : SavePath;
        if (isSymbolic)
            File.CreateSymbolicLink(SavePath + ".tmp", target);
        else
            HardLink.Make(target, SavePath + ".tmp");

        using (var game = Start(out var record))
        {
            Assert.False(game.Find<SaveTroubleNotice>().IsShown);
            // The link is gone after start-up alone, before any save.
            Assert.False(Path.Exists(SavePath + ".tmp"));
            Assert.Equal(saved, File.ReadAllBytes(SavePath));
            record.Currency.Hard = 9;
        }

        Assert.Equal(9UL, SaveFile.Decode(File.ReadAllBytes(SavePath)).Currency.Hard);
        Assert.Equal("someone else's file", File.ReadAllText(outside));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Fact]
    public void ACopyThatHasLostItsHoldOnTheFolderWritesNothingThereAndTellsThePlayer()
    {
        Start(out _).Dispose();
        var saved = File.ReadAllBytes(SavePath);
        var preferences = File.ReadAllText(Path.Combine(_folder.FullName, "preferences.json"));
        var holds = true;
        using (var game = Start(out var record, () => holds))
        {
            var notice = game.Find<SaveTroubleNotice>();
            // The game asks the function again while it runs, so it sees the change.
            holds = false;
            game.StepSeconds(1f);
            Assert.False(notice.IsShown);

            // Told within seconds, with no save to find it, and in words of its own.
            game.StepSeconds(3f);
            Assert.True(notice.IsShown);
            Assert.Contains("another copy of Fivefold", notice.Message.Text);
            game.ExpectError("lock is gone or another copy's");

            game.Click(notice.CloseButton);
            // A changed record, a new preference, a save and then quitting each offer a chance to
            // write. The files must stay as they were, and the closed notice must not return.
            record.Currency.Hard = 9;
            game.Engine.Preferences.SetString("another", "value");
            game.Engine.App.SetInBackground(true);
            game.StepSeconds(4f);
            Assert.False(notice.IsShown);
        }

        Assert.Equal(saved, File.ReadAllBytes(SavePath));
        Assert.Equal(preferences, File.ReadAllText(Path.Combine(_folder.FullName, "preferences.json")));
    }

    [Theory]
    [InlineData(false, "The log in the data folder says why.")]
    [InlineData(true, "the reason is in the terminal")]
    public void TheNoticeSaysWhereTheReasonIs(bool logIsLost, string where)
    {
        using var game = Start(out _);
        // Set before the report, because the notice must not send the player to a log that is no
        // longer written.
        game.Engine.Log.HasLostItsFile = logIsLost;
        game.Resolve<SaveTrouble>().Report();
        game.Step();

        var notice = game.Find<SaveTroubleNotice>();
        Assert.True(notice.IsShown);
        Assert.Contains(where, notice.Message.Text);
    }

    [Fact]
    public void AClearedSaveStaysGoneWhileSavesAreSkipped()
    {
        // Leaves a save on the disk, so there is something to clear.
        Start(out _).Dispose();
        using (var game = Start(out _))
        {
            var local = game.Container.Resolve<ISaveLoadService>(ESaveLoadServiceType.Local);
            // Must stay set through quitting, or the save made there would bring the file back.
            local.SkipSaves = true;
            local.Clear();
        }

        Assert.False(File.Exists(SavePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTextBackEndsKeepTheWholeRecord(bool inCloud)
    {
        using var game = new TestEngine();
        var holder = new ProgressDataService { ProgressData = SaveFormatTests.PlayedGame() };
        var store = new LocalCloudStore();
        // Both back ends are driven through the same interface, so one run of steps serves for
        // either.
        ISaveLoadService backEnd = inCloud
            ? new CloudSaveLoadService(holder, new CloudSyncronizationService(store), store)
            : new PreferenceStoreSaveLoadService(holder);
        var readyCount = 0;
        backEnd.Initialize(() => readyCount++);

        backEnd.Save();
        Assert.True(backEnd.HasData());
        // Comparing the encoded bytes shows a loss in any member that the save format holds.
        Assert.Equal(SaveFile.Encode(holder.ProgressData), SaveFile.Encode(backEnd.Load()));
        backEnd.Clear();
        // The ready callback must have come exactly once, whatever was called after it.
        Assert.Equal((false, 1), (backEnd.HasData(), readyCount));
    }

    /// <summary>
    /// The record on disk has 10 ticks and belongs to "me". With 11 ticks the second wins as the
    /// newer one; with 9 it is older but wins because the user differs.
    /// </summary>
    [Theory]
    [InlineData(11, "me", true)]
    [InlineData(10, "me", false)]
    [InlineData(9, "someone else", true)]
    public void ASecondRecordWinsIfItIsNewerOrAnotherPlayers(long ticks, string user, bool wins)
    {
        using var game = new TestEngine();
        ProgressData stored = new() { ServiceData = { LastSavedTimeTicks = ticks, CloudUserId = user } };
        SafeFile.Replace(
            Path.Combine(game.Engine.DataFolder, "Progress", "progress.dat"),
            SaveFile.Encode(new() { ServiceData = { LastSavedTimeTicks = 10, CloudUserId = "me" } }));
        // Planted as JSON under the key that the preference back end reads.
        game.Engine.Preferences.SetString("Progress", JsonSerializer.Serialize(stored));
        var holder = new ProgressDataService();

        // The preferences stand in for the cloud, which start-up would switch off.
        var saves = new SaveLoadService(new PersistentDataPathSaveLoadService(holder, new SaveTrouble()), new PreferenceStoreSaveLoadService(holder), holder);
        saves.Save(); // Before start-up: it must write nothing.
        // Load is passed as the callback, to run when the back ends report ready.
        saves.Initialize(saves.Load);

        Assert.Equal(wins ? ticks : 10, holder.ProgressData.ServiceData.LastSavedTimeTicks);
    }

    /// <summary>
    /// Hands out the record that the running game itself uses, so a change to it is in the next
    /// save. The caller must dispose the game, which saves once more. Arguments left out keep the
    /// options' own behaviour.
    /// </summary>
    private TestGame Start(out ProgressData record, Func<bool>? holdsFolder = null, Action<FileStream>? flushToDisk = null)
    {
        var game = new TestGame(dataFolder: _folder.FullName, configure: options => options with
        {
            HoldsDataFolder = holdsFolder ?? options.HoldsDataFolder,
            FlushToDisk = flushToDisk ?? options.FlushToDisk,
        });
        record = game.Resolve<ISaveLoadProgressData>().ProgressData;
        return game;
    }
}
