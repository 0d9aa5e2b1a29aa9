using Fivefold.Content.Battle;
using Fivefold.Content.Tutorial;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Debug;
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Foundation.Installers;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Tutorial.Triggers;
using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Cameras;

namespace Fivefold.Content.Scenes;

/// <summary>The cameras and the input of the world map. Its entry point adds the chapter's map.</summary>
public static class MiniMapScene
{
    /// <summary>The share of the screen's height, from the bottom, where a drag walks. Above it a drag pans the camera.</summary>
    private const float StickShare = 0.75f;

    public static SceneObject Build() => new SceneObject()
        .WithChildren(
            UiRoot.Template.Untyped.Build(),
            new SceneObject("Camera").Turned(52f, 180f, 0f)
                .With(new Camera { FieldOfView = 58f }, out var camera)
                .With(new CameraController { WorldCamera = camera, ControlPositionSpeed = 0.028f }, out var cameraController),
            new SceneObject("Overview")
                .WithChildren(new SceneObject("Camera").At(0f, 105f, 20f).Turned(64f, 180f, 0f)
                    .With(new Camera { FieldOfView = 48f, Enabled = false }, out var overview))
                .With(new MapCameraController
                {
                    TrackedObject = camera.Transform,
                    Speed = 8f,
                    OverviewCamera = overview,
                    ControlPositionSpeed = 0.07f,
                }, out var rig),
            Controls(out var joystick, out var input),
            new SceneObject("MapRoot").As(out var mapRoot))
        .With(new MapRootInitializer { MiniMapRoot = mapRoot.Transform }, out var rootInitializer)
        .With(new MinimapCheats())
        .With(new MiniMapEntryPoint(), out var entryPoint)
        .With(
            new MiniMapTutorialInstaller { TutorialBehavior = TutorialTemplates.Behavior },
            new MiniMapEntryTrigger { GameEvent = TutorialTemplates.Event("MapEntered") })
        .With(new MiniMapInstaller
        {
            MiniMapEntryPoint = entryPoint,
            Joystick = joystick,
            MiniMapUiInput = input,
            CameraController = cameraController,
            MapCameraController = rig,
            Initializers = [rootInitializer],
        });

    // The input surface lies round the stick, so it hears the wheel there too. The stick waits for a mover that wants it.
    private static SceneObject Controls(out FloatingJoystick joystick, out MiniMapUiInput input)
    {
        var surface = Stick.Build(out joystick).With(new MiniMapUiInput(), out input);
        joystick.SceneObject.Inactive().RectTransform.AnchorMax = new Vector2(1f, StickShare);
        return surface;
    }
}
