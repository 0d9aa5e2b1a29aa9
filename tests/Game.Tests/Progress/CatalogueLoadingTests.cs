/*
 * Checks that loading the catalogues stops with an AssetException naming UIStaticData.json, first
 * when the file is absent and then when it holds unfitting JSON.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Tests.Progress;

public sealed class CatalogueLoadingTests
{
    [Fact]
    public void AMissingOrBrokenCatalogueStopsTheLoadWithItsName()
    {
        // Pointing the assets at the new data folder leaves no catalogue to find.
        using var game = new TestEngine(options => options with { AssetsFolder = options.DataFolder });
        var folder = Path.Combine(game.Engine.DataFolder, "StaticData");
        var catalogues = new StaticDataService();

        Assert.Equal("assets/StaticData/UIStaticData.json: the file is missing", Assert.Throws<AssetException>(catalogues.Load).Message);

        // Well-formed JSON, so only reading it into its type can refuse it.
        SafeFile.Replace(Path.Combine(folder, "UIStaticData.json"), """{ "allScreens": 3 }"""u8);
        Assert.Contains("UIStaticData.json", Assert.Throws<AssetException>(catalogues.Load).Message);
    }
}
