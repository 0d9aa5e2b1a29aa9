/*
 * Registers the world map scene's services in its container. The entry point, stick, input and
 * cameras are existing scene objects bound as instances, while the factories and level services
 * are bound by type. The scene's list of initializers comes last, so a new one can be added there
 * without a change here.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Progress;
using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Cameras;
using Fivefold.Game.WorldMap.Figures;

namespace Fivefold.Game.Foundation.Installers;

public sealed class MiniMapInstaller : Installer
{
    public required MiniMapEntryPoint MiniMapEntryPoint { get; init; }
    public required FloatingJoystick Joystick { get; init; }
    public required MiniMapUiInput MiniMapUiInput { get; init; }
    public required CameraController CameraController { get; init; }
    public required MapCameraController MapCameraController { get; init; }

    /// <summary>Bound by their interfaces.</summary>
    public List<Component> Initializers { get; init; } = [];

    public override void InstallBindings(Container container)
    {
        container.Bind<BeginnerHeroesUnlockService>().Eager();
        container.BindInstance(MiniMapEntryPoint);
        // One stick answers to both its own class and the Joystick type, so either request gives
        // the same object.
        container.BindInstance(Joystick).AsSelf().As<Joystick>();
        container.Bind<LoadLevelService>().As<ILoadLevelService>();
        container.Bind<MiniMapFactory>().As<IMiniMapFactory>();
        container.Bind<UnitFactory>().As<IUnitFactory>();
        container.BindInstance(MiniMapUiInput).As<IMiniMapInput>().AsSelf();
        container.BindInstance(CameraController);
        container.BindInstance(MapCameraController);
        container.Bind<MiniMapLevelService>();
        // Each one is bound without AsSelf; an empty list adds nothing.
        foreach (var initializer in Initializers)
            container.BindInstance(initializer).AsInterfaces();
    }
}
