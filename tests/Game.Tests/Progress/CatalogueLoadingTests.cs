using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Tests.Progress;

public sealed class CatalogueLoadingTests
{
    [Fact]
    public void AMissingCatalogueStaysNullAndABrokenOneStopsTheLoad()
    {
        using var game = new TestEngine(options => options with { AssetsFolder = options.DataFolder });
        var folder = Path.Combine(game.Engine.DataFolder, "StaticData");
        AtomicFile.Write(Path.Combine(folder, "ElementalEnemiesStaticData.json"), """{ "pulseDistance": 4 }"""u8);
        var catalogues = new StaticDataService();

        catalogues.Load();
        Assert.Null(catalogues.ItemsStaticData);
        Assert.Equal(4f, catalogues.ElementalEnemiesData.PulseDistance);

        AtomicFile.Write(Path.Combine(folder, "ItemsStaticData.json"), """{ "allItems": 3 }"""u8);
        Assert.Contains("ItemsStaticData.json", Assert.Throws<AssetException>(catalogues.Load).Message);
    }
}
