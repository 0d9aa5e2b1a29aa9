/*
 * Switches the follow camera on and gives it the transform that it should follow.
 */
namespace Fivefold.Game.Combat.Cameras;

public sealed class CameraService : Component
{
    public required FollowCamera Cam { get; init; }

    public Transform CameraTransform => Cam.Transform;

    public void SetCameraTarget(Transform target)
    {
        Cam.Enabled = true;
        Cam.Target = target;
    }
}
