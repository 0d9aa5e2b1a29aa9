using Fivefold.Game.WorldMap.Cameras;

namespace Fivefold.Game.WorldMap.Squads;

/// <summary>The player steers, until the squad walks into a check point.</summary>
public sealed class PlayerMoveState : MiniMapPlayerBaseState
{
    private CameraController _cameraController = null!;

    public void Construct(CameraController cameraController) => _cameraController = cameraController;

    public override void StartState()
    {
        Player.PlayerMover.Init(Player);
        _cameraController.SetupTarget(Player);
        Player.PlayerMover.EnableMove();
        Player.OnLevelCheckPointTrigger += EnterCheckPoint;
        base.StartState();

        // A squad that stands in a trigger already hears no entry, and could walk on through the guard.
        if (Player.CurrentLevelCheckPoint is { } checkPoint)
            EnterCheckPoint(checkPoint);
    }

    public override void FinishState()
    {
        Player.PlayerMover.DisableMove();
        Player.OnLevelCheckPointTrigger -= EnterCheckPoint;
    }

    private void EnterCheckPoint(LevelCheckPoint checkPoint) => StateSwitcher.SwitchState<PlayerLevelCheckPointState>();
}
