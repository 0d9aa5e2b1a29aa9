/*
 * Glides the map camera to a camera point and turns it on a separate timer, both in the late
 * update. The setup methods only store the target's points and speeds and begin the turn; the
 * motion follows over the next frames. Pan and zoom arrive as events of the map input, which
 * OnCreated subscribes to, so Construct must run before it.
 */
namespace Fivefold.Game.WorldMap.Cameras;

/// <summary>The map's camera: frames the squad or a check point, and lets the player pan and zoom.</summary>
public sealed class CameraController : PannedCamera
{
    public required Camera WorldCamera { get; init; }
    public float MinZoomFov { get; init; } = 50f;
    public float MaxZoomFov { get; init; } = 70f;

    /// <summary>Degrees of field of view for each unit of zoom input.</summary>
    public float ZoomSpeed { get; init; } = 0.5f;

    private IMiniMapInput _mapInput = null!;
    private MapCameraController _mapCameraController = null!;
    private float _curSpeed = 1f;
    private float _curAngleSpeed = 1f;
    private Transform? _trackedObject;
    private Transform? _cameraPoint;
    private float _fractionOfAngleWay;
    private bool _isAngleTransition;
    private Quaternion _moveStartRotation = Quaternion.Identity;
    private Quaternion _moveFinishRotation = Quaternion.Identity;

    public void Construct(IMiniMapInput mapInput, MapCameraController mapCameraController)
    {
        _mapInput = mapInput;
        _mapCameraController = mapCameraController;
    }

    /// <summary>
    /// Shares its fields with the level point version, so the latest call decides what is framed.
    /// On its own it changes the path but starts no turn.
    /// </summary>
    public void SetupParameters(ICameraTarget target) =>
        (_trackedObject, _curSpeed, _curAngleSpeed, _cameraPoint) = (target.Target, target.Speed, target.AngleSpeed, target.CameraPoint);

    public void SetupParametersLevelPoint(ILevelPointCameraTarget target) =>
        (_trackedObject, _curSpeed, _curAngleSpeed, _cameraPoint) =
        (target.LevelTarget, target.LevelSpeed, target.LevelAngleSpeed, target.LevelCameraPoint);

    /// <summary>Starts turning from wherever the camera faces now to the way that it will face from its camera point.</summary>
    public void AngleTransition()
    {
        if (_trackedObject is null || _cameraPoint is null)
            return;
        _fractionOfAngleWay = 0f;
        // Taking the present rotation lets a new target interrupt a turn without a jump.
        _moveStartRotation = Transform.Rotation;
        // Measured from the camera point, not from where the camera is now, so the view is right
        // on arrival. It is fixed here: a target that moves during the turn doesn't change it.
        _moveFinishRotation = Quaternion.LookRotation(_trackedObject.Position - _cameraPoint.Position);
        _isAngleTransition = true;
    }

    /// <summary>Ends any panning and glides to the target.</summary>
    public void SetupTarget(ICameraTarget target)
    {
        IsCameraControlPosition = false;
        SetupParameters(target);
        AngleTransition();
    }

    /// <inheritdoc cref="SetupTarget"/>
    public void SetupTargetLevelPoint(ILevelPointCameraTarget target)
    {
        IsCameraControlPosition = false;
        SetupParametersLevelPoint(target);
        AngleTransition();
    }

    /// <summary>Jumps there, without following from then on.</summary>
    public void SetupTargetImmediately(ICameraTarget target)
    {
        // The position comes first, since LookAt depends on it.
        Transform.Position = target.CameraPoint.Position;
        Transform.LookAt(target.Target.Position);
        // Brings the overview's rig along at once, which would otherwise trail behind.
        _mapCameraController.SetPosition(Transform.Position);
    }

    /// <summary>
    /// With the default speed, an input of -4 narrows 60 degrees to 58, while from 51 it stops at
    /// the lower limit of 50.
    /// </summary>
    public void OnUpdateZoom(float delta) =>
        WorldCamera.FieldOfView = Math.Clamp(WorldCamera.FieldOfView + ZoomSpeed * delta, MinZoomFov, MaxZoomFov);

    protected override void OnCreated()
    {
        _mapInput.OnUpdateZoom += OnUpdateZoom;
        _mapInput.OnUpdatePosition += OnUpdatePosition;
    }

    protected override void OnLateUpdate()
    {
        Follow(_cameraPoint, _curSpeed);
        if (!_isAngleTransition)
            return;
        _fractionOfAngleWay += Time.Delta * _curAngleSpeed;
        _isAngleTransition = !Interval.HasElapsed(_fractionOfAngleWay, 1f);
        // The last step uses exactly 1, so a long frame that overshoots still ends on the final
        // rotation.
        Transform.Rotation = Quaternion.Lerp(_moveStartRotation, _moveFinishRotation, _isAngleTransition ? _fractionOfAngleWay : 1f);
    }
}
