/*
 * Registers the tutorial services and config processors in a scene's container. The general
 * installer supplies what scenes share, and a SceneTutorialInstaller adds the TutorialBehavior
 * made from its template. TutorialService takes the processors as one list, so a processor bound
 * here reaches it without further wiring.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Tutorial.Triggers;

namespace Fivefold.Game.Tutorial;

/// <summary>What tutorials need in every scene that has a user interface.</summary>
public sealed class GeneralTutorialInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        container.Bind<CustomTargetsContainer>().As<ICustomTargetsContainer>();
        container.Bind<TutorialTraces>();
        container.Bind<TutorialService>().AsSelf().AsInterfaces();
        container.Bind<TutorialReplicaService>().AsSelf().AsInterfaces();
        container.Bind<GeneralConfigProcessor>().As<ITutorialConfigProcessor>();
        container.Bind<WaitScreenConfigProcessor>().As<ITutorialConfigProcessor>();
        container.Bind<AnalyticsLink>().AsInterfaces();
    }

    /// <summary>
    /// Hands the tutorial service to analytics once the container initializes it and takes it back
    /// on disposal, so that analytics does not keep the service of a scene that has ended.
    /// </summary>
    private sealed class AnalyticsLink(AnalyticsService analyticsService, ITutorialService tutorialService) : IInitializable, IDisposable
    {
        public void Initialize() => analyticsService.SetTutorialService(tutorialService);

        public void Dispose() => analyticsService.ReleaseTutorialService();
    }
}

/// <summary>Gives a scene the object that runs its tutorials.</summary>
public abstract class SceneTutorialInstaller : Installer
{
    public required Template<TutorialBehavior> TutorialBehavior { get; init; }

    public override void InstallBindings(Container container) => container.Bind<TutorialBehavior>().FromTemplate(TutorialBehavior).Eager();
}

public sealed class MainMenuTutorialInstaller : SceneTutorialInstaller;

public sealed class MiniMapTutorialInstaller : SceneTutorialInstaller;

public sealed class InGameTutorialInstaller : SceneTutorialInstaller
{
    public override void InstallBindings(Container container)
    {
        // The base call binds the TutorialBehavior; without it the two extra processors would have
        // nothing to play their tutorials on.
        base.InstallBindings(container);
        container.Bind<TimePassedConfigProcessor>().As<ITutorialConfigProcessor>();
        container.Bind<HpConfigProcessor>().As<ITutorialConfigProcessor>();
    }
}
