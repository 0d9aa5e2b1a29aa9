/*
 * Turns the stick's reading into a velocity for the squad's body on each physics step. Init must
 * come first, as it stores the player and the speed; EnableMove and DisableMove then open and
 * close the input. While input is open, the stick's OnShow event aims the camera at the squad.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.WorldMap.Cameras;

namespace Fivefold.Game.WorldMap.Squads;

/// <summary>Steers the squad's body with the stick, as in battle.</summary>
public sealed class JoysticPlayerMover : PlayerMover
{
    private FloatingJoystick _floatJoystick = null!;
    private IStaticDataService _staticData = null!;
    private CameraController _cameraController = null!;
    private MiniMapPlayer _player = null!;
    private float _speed = 1f;
    private bool _isCanMove;

    public void Construct(FloatingJoystick floatJoystick, IStaticDataService staticData, CameraController cameraController)
    {
        _floatJoystick = floatJoystick;
        _staticData = staticData;
        _cameraController = cameraController;
    }

    public override void Init(MiniMapPlayer player)
    {
        _player = player;
        _speed = _staticData.ChaptersStaticData.MiniMapCharactersData.PlayerByJoysticSpeed;
        (player.Rb.UseGravity, player.Rb.IsKinematic) = (false, false);
        _floatJoystick.SceneObject.SetActive(true);
    }

    public override void EnableMove()
    {
        // Pair each call with DisableMove: a second one in a row would subscribe the handler
        // twice, and one removal would leave the other.
        _floatJoystick.OnShow += FollowSquad;
        _isCanMove = true;
    }

    public override void DisableMove()
    {
        _floatJoystick.OnShow -= FollowSquad;
        _isCanMove = false;
        StopMove();
    }

    /// <summary>
    /// Sets the velocity once and does not watch for arrival, so the body needs StopMove; with
    /// input open, the next physics step overwrites it.
    /// </summary>
    public override void MoveToPoint(Vector3 point) => _player.Rb.Velocity = (point - _player.Transform.Position).Normalized() * _speed;

    public override void StopMove() => _player.Rb.Stop();

    // Negated, because the map's camera faces -z.
    protected override void OnPhysicsStep()
    {
        // Normalizing makes a slight tilt as fast as a full one: (0.3, 0.4) at speed 5 gives (-3,
        // 0, -4).
        if (_isCanMove)
            _player.Rb.Velocity = -new Vector3(_floatJoystick.Horizontal, 0f, _floatJoystick.Vertical).Normalized() * _speed;
    }

    private void FollowSquad() => _cameraController.SetupTarget(_player);
}
