/*
 * Registers a scene factory for each level and assembles the scene when that factory runs.
 * RegisterAll walks the chapters and stores closures over Build, which joins the camera, floor,
 * fence, spawner, controls and aiming screen under one root. The pieces pass their services on
 * through out variables, so the order of the calls in Build is also the order of their
 * dependencies. An InGameInstaller, added last, gathers the services that the game needs.
 */
using Fivefold.Content.Debug;
using Fivefold.Content.Enemies;
using Fivefold.Content.Grounds;
using Fivefold.Content.Scenes;
using Fivefold.Content.Tutorial;
using Fivefold.Game.Combat.Cameras;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Foundation.Installers;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Tutorial.Triggers;

namespace Fivefold.Content.Battle;

/// <summary>The scene that every level is played in.</summary>
public static class LevelScene
{
    /// <summary>
    /// Used both for the camera's starting place and for FollowCamera, so the view does not jump in
    /// depth when following begins.
    /// </summary>
    private const float CameraDistance = 53f;

    /// <summary>Clear of the start, or a boss would land on a squad that never moved.</summary>
    public static readonly Vector3 BossPoint = new(0f, 0f, 7f);

    /// <summary>By the chapter's original index.</summary>
    private static readonly (Func<SceneObject> Floor, FenceStyle Fence)[] Grounds =
    [
        (BattleGrounds.Depot, FenceStyle.Depot),
        (BattleGrounds.Harbour, FenceStyle.Harbour),
        (BattleGrounds.Relay, FenceStyle.Relay),
        (BattleGrounds.Foundry, FenceStyle.Foundry),
    ];

    /// <summary>
    /// Loads the chapter list straight away but no waves: those are read inside the factory, when a
    /// level is built.
    /// </summary>
    public static void RegisterAll(SceneManager scenes)
    {
        foreach (var chapter in Assets.Load<ChaptersStaticData>("StaticData/ChaptersStaticData").Chapters)
        {
            // Both loop variables are fresh on each pass, so each stored factory keeps its own
            // chapter and level.
            foreach (var level in chapter.Levels)
                scenes.Register(level.SceneName, () => Build(chapter, LevelWaves.Load(level.SceneName)));
        }
    }

    /// <summary>
    /// BattleCamera must stay ahead of EnemySpawner.Build, which takes the framing that it puts
    /// out. The chapter's OriginalIndex picks floor and fence together and has to lie between 0 and
    /// 3; a chapter with a higher index needs its own row in Grounds, or the lookup throws.
    /// </summary>
    private static SceneObject Build(ChapterData chapter, LevelWaves level) => new SceneObject()
        .WithChildren(
            UiRoot.Template.Untyped.Build(),
            BattleCamera(out var cameraService, out var shakeService, out var framing),
            Grounds[chapter.OriginalIndex].Floor(),
            Fence.Round(level.Area, Grounds[chapter.OriginalIndex].Fence),
            EnemySpawner.Build(level, BossPoint, framing, out var spawnService),
            Stick.Build(out var joystick),
            FormationButtons.Build(),
            AimingScreen.Build(out var aimingOverlay))
        .With(new SkillAimingService { AimingOverlay = aimingOverlay, AimTargetPrefab = AimingScreen.Marker }, out var aimingService)
        .With(new InGameEntryPoint(), out var entryPoint)
        .With(
            new InGameTutorialInstaller { TutorialBehavior = TutorialTemplates.Behavior },
            new InGameEntryEventTrigger { GameEvent = TutorialTemplates.Event("LevelEntered") },
            new UltimateReadyEventTrigger { GameEvent = TutorialTemplates.Event("UltimateReady") },
            new WinStateEntryEventTrigger { GameEvent = TutorialTemplates.Event("LevelWon") })
        .With(new InGameInstaller
        {
            InGameEntryPoint = entryPoint,
            Joystick = joystick,
            CameraService = cameraService,
            CameraShakeService = shakeService,
            SkillAimingService = aimingService,
            EnemiesSpawnService = spawnService,
        });

    /// <param name="framing">From the squad to the middle of the view, which shows the squad above it.</param>
    private static SceneObject BattleCamera(out CameraService cameraService, out CameraShakeService shakeService, out Vector3 framing)
    {
        // The turn comes first because the next step reads Forward from it. Backing off 53 along a
        // view pitched by 52 degrees puts the camera about 42 up and 33 behind the origin.
        var rig = new SceneObject("Camera").Turned(52f, 0f, 0f);

        // Already in place, because the edge walls are measured before there is a squad to follow.
        rig.At(-rig.Transform.Forward * CameraDistance).With(new Camera { FieldOfView = 30f }, out var camera);
        // Measured from the camera itself, so it has to follow the placing and the field of view
        // above.
        framing = BattleFraming.SquadLaneOffset(camera);
        return rig
            .With(new FollowCamera { Distance = CameraDistance }, out var follow)
            .With(new BattleFraming { Follow = follow, Camera = camera })
            .With(new CameraShake { Camera = camera }, out var shake)
            .With(new CameraService { Cam = follow }, out cameraService)
            .With(new CameraShakeService { Shake = shake }, out shakeService)
            .With(new ScreenEdgeColliders { Camera = camera, Layer = Layers.ScreenEdge });
    }
}
