using Fivefold.Content;
using Fivefold.Game.Analytics.Zelkor;

namespace Fivefold.Game.Tests.Foundation;

/// <summary>
/// The shipped assets with one thing changed, as a player or a designer might change them: the start stops at the first file that
/// can't be played, in one line that names it, where it would otherwise have started and gone wrong later or said nothing useful.
/// </summary>
public sealed class StartupCheckTests : IDisposable
{
    private readonly DirectoryInfo _assets = Directory.CreateTempSubdirectory("fivefold-assets-");

    public StartupCheckTests()
    {
        var shipped = AssetStore.FindShippedFolder();
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_assets.FullName, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => _assets.Delete(recursive: true);

    [Theory]
    [InlineData("StaticData/Heroes/wren.json", "\"baseHp\": 962", "\"baseHp\": -962", "levelStats.baseHp: expected more than 0, found -962")]
    [InlineData("StaticData/Heroes/wren.json", "\"baseHp\": 962", "\"baseHp\": 0", "levelStats.baseHp: expected more than 0, found 0")]
    [InlineData("StaticData/Heroes/wren.json", "\"numberOfLevels\": 60", "\"numberOfLevels\": -5", "levelStats.numberOfLevels: expected at least 1, found -5")]
    [InlineData("StaticData/Heroes/wren.json", "\"lvlUpHp\": 0.04", "\"lvlUpHp\": -1.5", "levelStats.lvlUpHp: expected more than -1, found -1.5")]
    [InlineData("StaticData/CharactersStaticData.json", "\"maxLevel\": 30", "\"maxLevel\": -1", "limitBreakData.limitUpgradeData.Rare.maxLevel: expected at least 1, found -1")]
    [InlineData("StaticData/CharactersStaticData.json", "[10, 10, 20, 20, 30]", "[]", "limitBreakData.limitCost: expected a cost for each of the 5 limit breaks that a hero can have, found 0")]
    [InlineData("StaticData/CharactersStaticData.json", "[10, 10, 20, 20, 30]", "[10, -10, 20, 20, 30]", "limitBreakData.limitCost[1]: expected at least 0, found -10")]
    [InlineData("Levels/Level_1_1.json", "\"enemiesCount\": 20,", "\"enemiesCount\": -5,", "waves[0].waveOfEnemies[0].enemiesCount: expected at least 1, found -5")]
    [InlineData("Levels/Level_1_1.json", "\"waveDuration\": 18,", "\"waveDuration\": -18,", "waves[1].waveDuration: expected from 0 to 3600, found -18")]
    [InlineData("Levels/Level_1_1.json", "\"spawnAmount\": 2,", "\"spawnAmount\": 0,", "waves[0].waveOfEnemies[0].spawnAmount: expected at least 1, found 0")]
    [InlineData("Levels/Level_1_1.json", "[[-16, -30], [16, -30], [26, -20], [26, 20], [16, 30], [-16, 30], [-26, 20], [-26, -20]]", "[[-16, -30], [16, 30]]", "area: expected at least three corners round some ground, found 2 round none")]
    [InlineData("Levels/Level_1_1.json", "\"levelSpawnTime\": 56,", "\"levelSpawnTime\": 1e30,", "levelSpawnTime: expected from 0 to 3600, found 1E+30")]
    [InlineData("Levels/Level_4_6.json", "\"waveAlertSoundId\": \"alert_wave\"", "\"waveAlertSoundId\": \"alert_wav\"", "waves[3].waveAlertSoundId: there is no sound \"alert_wav\" in assets/Sounds or assets/Music")]
    public void ImpossibleContentStopsTheStartNamingTheFileTheFieldAndWhatIsAllowed(string file, string shipped, string changed, string problem)
    {
        Change(file, shipped, changed);

        Assert.StartsWith($"assets/{file}, {problem}", StartFailure());
    }

    [Theory]
    [InlineData("StaticData/Heroes/wren.json", "assets/StaticData/CharactersStaticData.json, charactersData.Character_10: assets/StaticData/Heroes/wren.json is missing")]
    [InlineData("Sounds/Story.json", "assets/Story/Settings.json, cast.Warden.messageSound: there is no sound \"story_typing\" in assets/Sounds or assets/Music, nor 9 others that the files name, such as \"story_sting\", \"story_chime\" and \"story_alarm\": put the game's own sound files back")]
    [InlineData("Music/lobby.json", "assets/Scripts/Story/4-6-ending.txt, line 29: there is no sound \"music_lobby\" in assets/Sounds or assets/Music: put the game's own sound files back")]
    public void AMissingFileIsNamedAsMissingByTheFileThatNeedsIt(string file, string message)
    {
        File.Delete(Path.Combine(_assets.FullName, file));

        Assert.StartsWith(message, StartFailure());
    }

    [Fact]
    public void EveryScriptsSoundsAreCheckedAtTheStartAndNotWhenItsSceneBegins()
    {
        // The cast's own sound stays, so that the first to miss is in a script that the first levels never play.
        Change("Scripts/Story/4-6-ending.txt", "/sound story_power_down", "/sound story_power_dawn");

        Assert.Equal(
            "assets/Scripts/Story/4-6-ending.txt, line 24: there is no sound \"story_power_dawn\" in assets/Sounds or assets/Music: put the game's own sound files back",
            StartFailure());
    }

    [Fact]
    public void AHugeValueWhereANumberBelongsIsQuotedOnlyInPart()
    {
        Change("StaticData/Heroes/wren.json", "\"baseHp\": 962", $"\"baseHp\": \"{new string('9', 2 << 20)}\"");

        var failure = StartFailure();
        Assert.StartsWith("assets/StaticData/Heroes/wren.json, levelStats.baseHp: expected a number, found \"999", failure);
        Assert.InRange(failure.Length, 100, 200);
    }

    private void Change(string file, string shipped, string changed)
    {
        var path = Path.Combine(_assets.FullName, file);
        var text = File.ReadAllText(path);
        Assert.Contains(shipped, text);
        File.WriteAllText(path, text.Replace(shipped, changed));
    }

    /// <summary>
    /// The message of the first broken asset that the start meets, which the program prints as its one line: thrown as the project's
    /// services are made, or logged by a frame of the start-up after.
    /// </summary>
    private string StartFailure()
    {
        using var game = new TestEngine(options => options with { AssetsFolder = _assets.FullName });
        game.Engine.Preferences.SetInt(UserConsentContext.GdprKey, 1);
        try
        {
            GameContent.Boot(game.Engine);
        }
        catch (AssetException exception)
        {
            return exception.Message;
        }
        game.StepUntil(() => game.Logged.Exists(entry => entry.Exception is AssetException), timeoutSeconds: 5f);

        // The program stops here; whatever a half-started game logs after is beside the point.
        game.ExpectError("");
        return game.Logged.First(entry => entry.Exception is AssetException).Exception!.Message;
    }
}
