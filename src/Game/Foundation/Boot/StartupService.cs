using Fivefold.Game.Analytics;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Foundation.Remote;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Saving;

namespace Fivefold.Game.Foundation.Boot;

/// <summary>Starts the project's services in their fixed order, once a run.</summary>
public sealed class StartupService(
    IStaticDataService staticData,
    SaveLoadService saveLoadService,
    RuntimeData runtimeData,
    FirebaseService firebaseService,
    FirebaseRemoteConfigService remoteConfigService,
    AccountService accountService,
    CurrencyService currencyService,
    ItemsService itemsService,
    AudioService audioService,
    StoryEngineLoaderService storyEngineLoader,
    IProgressDataService progressDataService,
    PrivacyService privacyService,
    VibrationService vibrationService)
{
    private Action? _onInitializedCallback;

    /// <summary>The save stores are ready.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Waits for the save stores, the consent flow and the story engine. Once the game is loaded it does nothing at all.</summary>
    public void Initialize(Action? onInitialized)
    {
        if (runtimeData.IsGameLoaded)
            return;

        staticData.Load();
        ReadEveryLevel();
        Engine.Current.Assets.Sounds.EndRollCall();
        _onInitializedCallback = onInitialized;
        saveLoadService.Initialize(OnSaveLoadServiceInitialized);
    }

    /// <summary>
    /// A level's file is otherwise read as its battle opens: read here, a missing or impossible value in one, or a sound that it
    /// names and the game lacks, stops the start with the file's name instead of a battle. The scripts are read when the story
    /// engine is made, before this; so the sounds' roll call, which began with the game's content, can end here.
    /// </summary>
    private void ReadEveryLevel()
    {
        foreach (var level in staticData.ChaptersStaticData.Chapters.SelectMany(chapter => chapter.Levels))
            _ = LevelWaves.Read(level.SceneName);
    }

    private void OnSaveLoadServiceInitialized()
    {
        IsInitialized = true;
        saveLoadService.Load();
        privacyService.Initialize(OnPrivacyServiceInitialized);
    }

    private void OnPrivacyServiceInitialized()
    {
        currencyService.Init();
        accountService.Init();
        itemsService.Init();

        // Neither is waited for.
        firebaseService.InitializeSDK();
        remoteConfigService.Init();

        runtimeData.IsGameLoaded = true;
        audioService.Init();
        progressDataService.LevelsProgress.Init(staticData.ChaptersStaticData);
        SavedHeroes.FitToCatalogue(progressDataService, staticData.CharactersStaticData);
        vibrationService.Init();
        storyEngineLoader.Load(OnStoryEngineLoaded);
    }

    private void OnStoryEngineLoaded()
    {
        var callback = _onInitializedCallback;
        _onInitializedCallback = null;
        callback?.Invoke();
    }
}
