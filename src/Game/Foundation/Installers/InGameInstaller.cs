/*
 * Registers what a battle scene needs in that scene's container. Objects that already exist in the
 * scene come in through the required properties and are bound as instances, while the services and
 * factories are bound by type for the container to make. Eager marks those that must exist without
 * waiting for someone to resolve them. The remaining bindings choose which types a consumer may
 * ask for: the class, its interfaces or both.
 */
using Fivefold.Game.Combat.Cameras;
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Shockwaves;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Weapons;
using Fivefold.Game.Debug;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Elemental;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Foundation.Videos;
using Fivefold.Game.Skills;
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Skills.Chests;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Skills.Effects;
using Fivefold.Game.Skills.Ultimates;

namespace Fivefold.Game.Foundation.Installers;

public sealed class InGameInstaller : Installer
{
    /// <summary>
    /// These six must be set when the installer is created, since InstallBindings hands them to the
    /// container as they are.
    /// </summary>
    public required InGameEntryPoint InGameEntryPoint { get; init; }
    public required FloatingJoystick Joystick { get; init; }
    public required CameraService CameraService { get; init; }
    public required CameraShakeService CameraShakeService { get; init; }
    public required EnemiesSpawnService EnemiesSpawnService { get; init; }
    public required SkillAimingService SkillAimingService { get; init; }

    public override void InstallBindings(Container container)
    {
        // The level's own runner hides the project's, so that strikes, chains and waves end with the level.
        container.Bind<CoroutineRunner>().As<ICoroutineRunner>().FromNewObject();
        container.Bind<CleanupSceneService>().Eager();
        container.BindInstance(InGameEntryPoint);
        container.BindInstance(Joystick);
        container.BindInstance(CameraService);
        container.BindInstance(CameraShakeService);
        container.Bind<CharacterFactory>().Eager();
        container.Bind<SquadFactory>().Eager();
        container.Bind<SquadProvider>().Eager();
        container.Bind<BossFightWallsBuilder>().Eager();
        container.Bind<BossFightService>().Eager();
        container.Bind<EnemiesService>().Eager();
        // Bound as IDisposable as well as by its class, like the state machine and the ultimate
        // bar service below.
        container.Bind<ElementalEnemiesService>().AsSelf().As<IDisposable>().Eager();
        container.Bind<EnemiesFactory>().Eager();
        container.BindInstance(EnemiesSpawnService);
        // Bound by interface alone, so consumers ask for IWeaponFactory and not for the class.
        container.Bind<WeaponFactory>().As<IWeaponFactory>();
        container.Bind<ChestFactory>().As<IChestFactory>();
        container.Bind<ChestPickupService>().As<IChestPickupService>();
        // Reachable both by its class and through its interfaces, as is the reward service that
        // follows.
        container.Bind<WaveManagementService>().AsSelf().AsInterfaces();
        container.Bind<WaveRewardService>().AsSelf().AsInterfaces();
        container.Bind<DroneFactory>().As<IDroneFactory>();
        container.Bind<DroneService>().As<IDroneService>();
        container.Bind<DroneSkillFactory>().As<IDroneSkillFactory>();
        container.Bind<DroneSkillsService>().AsInterfaces();
        // The factory class adds its own bindings to this same container, so the kinds of drone
        // skill are not listed here.
        DroneSkillFactory.BindEveryKind(container);
        container.Bind<VideoService>().Eager();
        // Not eager, unlike the state machine below: this and the result screen opener are left
        // until something asks for them.
        container.Bind<BattleStopper>();
        container.Bind<ResultScreenOpener>();
        container.Bind<GameStateMachine>().AsSelf().As<IDisposable>().Eager();
        container.Bind<PlayerStatisticsService>();
        container.Bind<ShaderMeshAnimatorService>().AsSelf().AsInterfaces().Eager();
        container.BindInstance(SkillAimingService);
        container.Bind<UltimateAnimationService>().Eager();
        container.Bind<SkillEffectsFactory>().As<ISkillEffectsFactory>();
        container.Bind<SkillFactory>().As<ISkillFactory>();
        container.Bind<UltBarService>().AsSelf().As<IDisposable>().Eager();
        container.Bind<ShockwaveService>().AsSelf().AsInterfaces().Eager();
        // Gets a new object to live on, as the coroutine runner does, and is eager besides.
        container.Bind<CheatOptionsInGameService>().FromNewObject().Eager();
    }
}
