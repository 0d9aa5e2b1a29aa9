/*
 * Connects the debug panel at startup. Initialize fills the shared CheatOptions with the project's
 * services and then registers it, along with the scene options, on the panel.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Saving;
using Fivefold.Game.Story;
using Fivefold.Platform.Debugging;

namespace Fivefold.Game.Debug;

/// <summary>Hands the project's services to the cheats, and puts the cheats on the debug panel.</summary>
public sealed class CheatOptionsProvider(
    [Id(ESaveLoadServiceType.Cloud)] ISaveLoadService cloudSaveLoadService,
    [Id(ESaveLoadServiceType.Local)] ISaveLoadService localSaveLoadService,
    CurrencyService currencyService,
    NarrativeService narrativeService,
    SceneLoaderService sceneLoaderService) : IInitializable
{
    public void Initialize()
    {
        var cheats = CheatOptions.Current;
        cheats.SetCloudSavesService(cloudSaveLoadService, localSaveLoadService);
        cheats.SetCurrencyService(currencyService);
        cheats.SetNarrativeService(narrativeService);
        // Comes after the setters, because the skip options read straight through the save
        // services and would fail on null if the panel read them earlier.
        DebugOptions.Current.AddContainer(cheats);
        DebugOptions.Current.AddContainer(new DebugSceneOptions(sceneLoaderService, narrativeService));
    }
}
