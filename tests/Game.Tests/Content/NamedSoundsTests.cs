/*
 * Checks the search for sounds that data files name but no file provides. The test writes small
 * data files of its own, runs NamedSounds.LogMissing over them and compares the errors logged.
 */
using Fivefold.Content;

namespace Fivefold.Game.Tests.Content;

public sealed class NamedSoundsTests
{
    [Fact]
    public void EachSoundThatTheDataNamesAndNoFileHoldsIsLoggedOnceWithItsPlaceAndAHalfFileIsPassedOver()
    {
        // Points the assets at the engine's data folder, so the check sees just the files written
        // below.
        using var game = new TestEngine(options => options with { AssetsFolder = options.DataFolder });
        var assets = game.Engine.DataFolder;
        // Two members name the same missing sound, and only the first is reported.
        Write(Path.Combine(assets, "StaticData", "AudioClipsStaticData.json"), """{ "droneChestId": "chest_drop", "other": "chest_drop" }""");
        Write(Path.Combine(assets, "Levels", "1-1.json"), """{ "waves": [{ "sound": "siren", "name": "not a sound" }] }""");
        Write(Path.Combine(assets, "Levels", "1-2.json"), """{ "waves": [{ "sou""");

        var check = NamedSounds.LogMissing(game.Engine);
        // The files are read on another thread, and the lines are logged on a frame after.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!check.IsCompleted && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            // Sleeping gives the reading thread time and stepping lets the lines be logged. The
            // limit turns a check that hangs into a failure.
            Thread.Sleep(10);
            game.Step();
        }
        Assert.True(check.IsCompletedSuccessfully);

        game.ExpectError("assets/StaticData/AudioClipsStaticData.json, droneChestId: there is no sound \"chest_drop\" in assets/Sounds: put the game's own sound files back.");
        game.ExpectError("assets/Levels/1-1.json, waves.sound: there is no sound \"siren\"");
        // The repeated name, the member that is no sound and the broken file add no errors.
        Assert.Equal(2, game.Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    private static void Write(string path, string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }
}
