/*
 * Fills the container with the services that are shared across the run: saving, time, audio,
 * story, progress, analytics and remote settings. Four of them are built from templates given to
 * the installer, and the rest are bound by type alone or from a new object. Many are bound under
 * an interface, so consumers depend on that and not on the class. One piece of state outside the
 * container, the current clearance, is set first.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Combat.Heroes.Presentation;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Debug;
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Foundation.Remote;
using Fivefold.Game.Foundation.Transitions;
using Fivefold.Game.Foundation.Visibility;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Progress.Saving;
using Fivefold.Game.Skills.Descriptions;
using Fivefold.Game.Story;
using Fivefold.Platform.Story;

namespace Fivefold.Game.Foundation.Installers;

/// <summary>The services that last for the whole run. The eager ones exist before the catalogues and the save are loaded.</summary>
public sealed class ProjectInstaller : Installer
{
    /// <summary>
    /// Each of the four templates goes to the FromTemplate call of the same name below. Being
    /// required, none can be left out when an installer is created in code.
    /// </summary>
    public required Template<TimeService> TimeService { get; init; }
    public required Template<AudioService> AudioService { get; init; }
    public required Template<AnalyticsService> AnalyticsService { get; init; }
    public required Template<FirebaseRemoteConfigService> FirebaseRemoteConfigService { get; init; }

    public override void InstallBindings(Container container)
    {
        // This is ambient state and not a binding, so code that reads Clearance.Current gets the
        // heroes' silhouette clearance without asking the container.
        Clearance.Current = HeroSilhouette.Clearance;
        container.Bind<RuntimeData>().Eager();
        container.Bind<ProgressDataService>().AsInterfaces().Eager();
        container.Bind<CurrencyService>().Eager();

        container.Bind<SaveTrouble>();
        container.Bind<CloudSyncronizationService>().As<ICloudSynchronizationService>().Eager();
        // Two classes are bound to ISaveLoadService, this one and the cloud one below. Only the
        // id, Local or Cloud, tells them apart, so a new implementation of the interface needs an
        // id of its own.
        container.Bind<PersistentDataPathSaveLoadService>().As<ISaveLoadService>().WithId(ESaveLoadServiceType.Local).Eager();
        container.Bind<CloudSaveLoadService>().As<ISaveLoadService>().WithId(ESaveLoadServiceType.Cloud).Eager();
        container.Bind<SaveLoadService>().Eager();
        container.Bind<AutoSaver>().FromNewObject().Eager();

        container.Bind<StaticDataService>().As<IStaticDataService>();
        container.Bind<CoroutineRunner>().As<ICoroutineRunner>().FromNewObject();
        container.Bind<SceneLoaderService>();
        container.Bind<TimeService>().FromTemplate(TimeService).Eager();
        // AsSelf stands beside As so that the engine can be requested both by its own class and by
        // its startup interface.
        container.Bind<StoryEngine>().AsSelf().As<IStoryEngineStartup>();
        container.Bind<StoryEngineLoaderService>().AsSelf().As<IDisposable>();
        container.Bind<FirebaseService>();
        // The only templated service here that isn't marked eager. Its Construct takes the
        // FirebaseService and the RuntimeData bound above.
        container.Bind<FirebaseRemoteConfigService>().FromTemplate(FirebaseRemoteConfigService);
        container.Bind<AudioService>().FromTemplate(AudioService).Eager();

        container.Bind<ItemsService>().Eager();
        container.Bind<CharacterStatsService>().Eager();
        container.Bind<StartupService>().Eager();
        container.Bind<AccountService>().Eager();
        container.Bind<RewardsService>().AsSelf().As<IInitializable>().Eager();
        container.Bind<VisibilityService>().As<IVisibilityService>().Eager();
        container.Bind<CollisionService>().As<ICollisionService>().Eager();

        container.Bind<StoryEngineHelperService>().As<IStoryEngineHelperService>().Eager();
        container.Bind<NarrativeService>().AsSelf().AsInterfaces().Eager();

        container.Bind<TransitionService>().As<ITransitionService>().Eager();
        container.Bind<AnalyticsService>().FromTemplate(AnalyticsService).Eager();
        container.Bind<RecruitingService>();
        container.Bind<VibrationService>().Eager();
        container.Bind<SkillDescriptionService>();
        container.Bind<TemporalNarrativeCameraDisabler>().AsSelf().AsInterfaces().Eager();
        container.Bind<CheatOptionsProvider>().AsSelf().As<IInitializable>().Eager();
    }
}
