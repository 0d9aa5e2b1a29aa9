using Fivefold.Game.Analytics;
using Fivefold.Game.Foundation.Remote;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Progress.Rewards;
using Fivefold.Platform.Services;

namespace Fivefold.Game.Tests.Progress;

/// <summary>A new game with the progress services and analytics, on the shipped catalogues.</summary>
internal sealed class ProgressGame : TestEngine
{
    public ProgressGame(TimeProvider? clock = null) : base(options => options with { WallClock = clock ?? options.WallClock })
    {
        Engine.Assets.Templates.AddAllIn(System.Reflection.Assembly.Load("Fivefold.Content"));
        Catalogues.Load();
        Record.LevelsProgress.Init(Catalogues.ChaptersStaticData);
        Container.BindInstance(Catalogues).AsInterfaces();
        Container.BindInstance(new ProgressDataService { ProgressData = Record }).AsInterfaces();
        Container.Bind<LocalAppBackend>().AsInterfaces();
        Container.Bind<LocalEventSink>().AsInterfaces();
        Container.Bind<FirebaseService>();
        Container.BindInstance(Spawn(new AnalyticsService { AnalyticsControllers = [Spawn(new FirebaseAnalyticsController())] }));
        Container.Bind<CurrencyService>();
        Container.Bind<AccountService>();
        Container.Bind<ItemsService>();
        Container.Bind<CharacterStatsService>();
        Container.Bind<RewardsService>();
        Container.Bind<RecruitingService>();
        Container.Bind<BeginnerHeroesUnlockService>();
        Get<CurrencyService>().Init();
        Get<AccountService>().Init();
        Get<RewardsService>().Initialize();
    }

    public StaticDataService Catalogues { get; } = new();
    public ProgressData Record { get; } = new();
    public List<string> Warnings => [.. Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];

    public T Get<T>() where T : class => Container.Resolve<T>();

    public CharacterModel Own(ECharacterId id)
    {
        var hero = new CharacterData(id, 1);
        Record.CharactersInventory.AddCharacter(hero);
        var heroes = Catalogues.CharactersStaticData;
        return new() { Id = id, Config = heroes.CharactersData[id], ShareCharactersUIData = heroes.ShareCharactersUIData, CharacterProgressData = hero };
    }

    public void Win(int levelCount = 1)
    {
        var levels = Record.LevelsProgress;
        for (var i = 0; i < levelCount; i++)
        {
            levels.CurrentChapterIndex = levels.LastOpenedChapterIndex;
            levels.CompleteLevel(levels.CurrentChapterIndex, levels.LevelIndex, Catalogues.ChaptersStaticData);
        }
    }

    /// <summary>Every analytics event that has been sent.</summary>
    public List<string> SentEvents()
    {
        const string prefix = "[Analytics] ";
        return [.. Logged.Where(entry => entry.Message.StartsWith(prefix, StringComparison.Ordinal)).Select(entry => entry.Message[prefix.Length..])];
    }

    public void StartAnalytics()
    {
        Get<FirebaseService>().InitializeSDK();
        StepUntil(() => Get<FirebaseService>().FirebaseReady);
        Step();
    }
}
