namespace Fivefold.Game.Enemies.Bosses;

public sealed class BossFightStaticData : DataAsset
{
    /// <summary>How far from the boss the squad is put when the wave starts.</summary>
    public required float DistToSquad { get; init; }

    /// <summary>Seconds for which the camera shows the landing.</summary>
    public required float CameraOnBossDuration { get; init; }

    /// <summary>For reference only: the fight takes its wall from the wall catalogue.</summary>
    public BossWallStaticData? BossWallData { get; init; }
}
