/*
 * Copies the main camera's forward direction in late update; without a camera the rotation stays.
 */
namespace Fivefold.Game.Foundation.Helpers;

public sealed class FaceToCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.MainOrNull is { } camera)
            Transform.Forward = camera.Transform.Forward;
    }
}
