using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.WorldMap.Cameras;

namespace Fivefold.Game.WorldMap;

/// <summary>A guarded trigger across the road. Walking into it offers its level.</summary>
public sealed class LevelCheckPoint : Component, ICameraTarget, ILevelPointCameraTarget
{
    /// <summary>The level's index in its chapter.</summary>
    public required int LevelId { get; init; }

    public bool IsBoss { get; init; }

    /// <summary>Clear of the trigger, on the side that the squad comes from: it backs off to here, and returns here after the battle.</summary>
    public required Transform SaveUnitPoint { get; init; }

    public required MinimapEnemy Enemy { get; init; }

    /// <summary>The far framing, for a look at what waits.</summary>
    public required CameraTargetData CommonCameraTargetData { get; init; }

    /// <summary>The close framing, behind the start-battle screen.</summary>
    public required CameraTargetData LevelPointCameraTargetData { get; init; }

    public required Transform Target { get; init; }
    public required Transform CameraPoint { get; init; }
    public required Transform LevelTarget { get; init; }
    public required Transform LevelCameraPoint { get; init; }

    public float Speed => CommonCameraTargetData.Speed;
    public float AngleSpeed => CommonCameraTargetData.AngleSpeed;
    public float LevelSpeed => LevelPointCameraTargetData.Speed;
    public float LevelAngleSpeed => LevelPointCameraTargetData.AngleSpeed;

    public void Hide() => SceneObject.SetActive(false);

    public void DoAttack(Transform target) => Enemy.PlayAttack(target);

    public void StopAttack() => Enemy.StopAttack();

    public void EnterToCheckPoint(Transform target) => DoAttack(target);

    public void ExitFromCheckPoint() => StopAttack();

    protected override void OnCreated()
    {
        CommonCameraTargetData.Place(CameraPoint, Target);
        LevelPointCameraTargetData.Place(LevelCameraPoint, LevelTarget);
    }
}
