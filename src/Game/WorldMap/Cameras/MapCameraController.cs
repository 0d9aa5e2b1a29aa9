namespace Fivefold.Game.WorldMap.Cameras;

/// <summary>The high camera of the map overview. It trails the map's camera, and takes over the view while the overview is open.</summary>
public sealed class MapCameraController : PannedCamera
{
    public float Speed { get; init; } = 1f;
    public Transform? TrackedObject { get; init; }

    /// <summary>On a child of the rig, and authored disabled.</summary>
    public required Camera OverviewCamera { get; init; }

    private MapScreenInput? _mapScreenInput;

    public void SetControlPosition(MapScreenInput mapScreenInput)
    {
        ResetControlPosition();
        _mapScreenInput = mapScreenInput;
        _mapScreenInput.OnUpdatePosition += OnUpdatePosition;
        IsCameraControlPosition = OverviewCamera.Enabled = true;
    }

    public void ResetControlPosition()
    {
        _mapScreenInput?.OnUpdatePosition -= OnUpdatePosition;
        _mapScreenInput = null;
        IsCameraControlPosition = OverviewCamera.Enabled = false;
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    protected override void OnLateUpdate() => Follow(TrackedObject, Speed);
}
