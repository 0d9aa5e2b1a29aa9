/*
 * Builds the project-wide object that carries the installers for services used across scenes.
 * ProjectInstaller receives each service as a name with a builder function, so the recipe for a
 * service stays here while the installer holds the means to build it.
 */
using Fivefold.Content.Debug;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Analytics;
using Fivefold.Game.Foundation.Installers;
using Fivefold.Game.Foundation.Remote;

namespace Fivefold.Content.Scenes;

/// <summary>What exists before the first scene and outlasts the last.</summary>
public static class ProjectRoot
{
    /// <summary>
    /// Outside debug mode the second child is null, so WithChildren has to accept a null entry.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Project").With(
        new LocalServicesInstaller(),
        new PrivacyInstaller(),
        new ProjectInstaller
        {
            TimeService = new("TimeService", () => new SceneObject().With(new TimeService())),
            AudioService = new("AudioService", () => new SceneObject().With(new AudioService())),
            AnalyticsService = new("AnalyticsService", Analytics),
            FirebaseRemoteConfigService = new("RemoteConfigService", RemoteConfig),
        })
        .WithChildren(Toasts.SaveTrouble(), Engine.Current.App.IsDebug ? DebugPanelLook.Build() : null);

    /// <summary>
    /// The controllers are added first so that AnalyticsService can be given all three, on the same
    /// object.
    /// </summary>
    private static SceneObject Analytics() => new SceneObject()
        .With(new FirebaseAnalyticsController(), out var events)
        .With(new AppsFlyerAnalyticsController { Settings = Assets.Load<AttributionSettings>("StaticData/AttributionSettings") }, out var attribution)
        .With(new FacebookAnalyticsController(), out var appEvents)
        .With(new AnalyticsService { AnalyticsControllers = [events, attribution, appEvents] });

    /// <summary>
    /// The settings asset is loaded inside the builder, together with the service that reads it.
    /// </summary>
    private static SceneObject RemoteConfig() => new SceneObject()
        .With(new FirebaseRemoteConfigService { RemoteSettings = Assets.Load<RemoteSettings>("StaticData/RemoteSettings") });
}
