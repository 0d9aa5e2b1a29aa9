namespace Fivefold.Game.Progress.Catalogues;

/// <summary>One pose of the world map's camera, and how fast the camera takes it.</summary>
public sealed class CameraTargetData : DataAsset
{
    public Vector3 CameraPointLocalPos { get; init; }
    public Vector3 CameraTargetLocalPos { get; init; }
    public float Speed { get; init; } = 1f;
    public float AngleSpeed { get; init; } = 1f;

    public void Place(Transform cameraPoint, Transform cameraTarget) =>
        (cameraPoint.LocalPosition, cameraTarget.LocalPosition) = (CameraPointLocalPos, CameraTargetLocalPos);
}
