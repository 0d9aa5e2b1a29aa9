/*
 * Puts missing, damaged, oversized or irregular files into a temporary assets folder and checks
 * the message that comes of each. Fonts and directly read texts must throw an AssetException,
 * while a broken sprite is logged and drawn blank. Tests of fonts and sprites write the file first
 * and then start an engine on the folder; tests of ReadText use an asset store alone.
 */
using Fivefold.Platform.Text;
using Fivefold.Platform.Ui;

namespace Fivefold.Platform.Tests.Storage;

/// <summary>A broken or missing file is told in one line that names it, whether the game stops for it or goes on without it.</summary>
public sealed class BrokenFileTests : IDisposable
{
    /// <summary>
    /// A new folder for each test, since xUnit builds the class anew each time and disposes of it
    /// afterwards.
    /// </summary>
    private readonly DirectoryInfo _assets = Directory.CreateTempSubdirectory("fivefold-assets-");

    public void Dispose() => _assets.Delete(recursive: true);

    [Theory]
    [InlineData("Fonts/Play-Regular.ttf", "", "the file is missing")]
    [InlineData("Fonts/Play-Regular.ttf", "not a font", "expected a TrueType font")]
    [InlineData("Fonts/Play-Regular.ttf", "\0\u0001\0\0\0\u0009", "expected a TrueType font")]
    public void ABrokenFontStopsTheGameWithItsName(string file, string content, string problem)
    {
        // An empty content stands for no file at all, which is why its row expects "missing"
        // rather than a parsing error.
        if (content.Length > 0)
            Write(file, content);
        using var game = Start();

        var error = Assert.Throws<AssetException>(() => Typeface.Regular);
        Assert.Equal($"assets/{file}: {problem}", error.Message);
    }

    [Theory]
    [InlineData("", "the file is missing")]
    [InlineData("garbage", "Data at the root level is invalid")]
    [InlineData(" ", "Root element is missing")]
    [InlineData("<svg/>", "expected four numbers")]
    [InlineData("<svg viewBox=\"0 0 8 8\"><rect width=\"8\"", "Unexpected end of file")]
    public void ABrokenSpriteIsLoggedOnceByItsFileAndLeftBlank(string content, string problem)
    {
        if (content.Length > 0)
            Write("Sprites/Icons/cog.svg", content);
        using var game = Start();

        var shape = SpriteShape.Of(new Sprite("Icons/cog"));
        // The second request must return the same blank shape. Together with the single error
        // below, this shows that a failure is remembered and not reported again.
        Assert.Same(shape, SpriteShape.Of(new Sprite("Icons/cog")));

        var error = Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Null(error.Exception);
        Assert.StartsWith("assets/Sprites/Icons/cog.svg: ", error.Message);
        Assert.Contains(problem, error.Message);
        // The advice to put the file back ends the message for a file that is there but broken. A
        // missing file must end in other words.
        Assert.Equal(content.Length > 0, error.Message.EndsWith("is left blank: put the game's own file back.", StringComparison.Ordinal));
        game.ExpectError("cog.svg");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AnAssetThatIsNoFileIsRefusedInOneLineWithoutBeingOpened(bool isPipe)
    {
        var path = Path.Combine(_assets.FullName, "Sounds", "Battle.json");
        // A folder can be made on any system, but the pipe only on Linux. Elsewhere that row
        // returns without checking anything.
        if (!isPipe)
            Directory.CreateDirectory(path);
        else if (OperatingSystem.IsLinux())
            NamedPipe.Make(path);
        else
            return;
        // Without an engine, whose frame loop is where an awaiting test would go on.
        var assets = new AssetStore(_assets.FullName);
        // Opening a pipe that has no writer blocks. Reading on another thread with a limit of ten
        // seconds makes such a mistake fail the test instead of hanging the run.
        var error = await Task.Run(() => Assert.Throws<AssetException>(() => assets.ReadText("Sounds/Battle.json")))
            .WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        Assert.StartsWith("assets/Sounds/Battle.json: expected a regular file", error.Message);
    }

    [Fact]
    public void AnAssetFarLargerThanAnyThatShipsIsRefusedByNameBeforeItIsRead()
    {
        var path = Path.Combine(_assets.FullName, "Sounds", "Battle.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Sparse: the disk holds none of it, but reading it would fill the memory.
        using (var file = File.Create(path))
            file.SetLength(3L << 30);

        var error = Assert.Throws<AssetException>(() => new AssetStore(_assets.FullName).ReadText("Sounds/Battle.json"));
        Assert.Equal("assets/Sounds/Battle.json: the file holds 3072 MB, and no file of the game's holds even 256 MB: put the game's own file back", error.Message);
    }

    /// <summary>
    /// Changes just the assets folder of the default options, so the engine finds the files that
    /// the test wrote and no others.
    /// </summary>
    private TestEngine Start() => new(options => options with { AssetsFolder = _assets.FullName });

    private void Write(string file, string content)
    {
        var path = Path.Combine(_assets.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        File.WriteAllText(path, content);
    }
}
