using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones.Shots;

public sealed class BoomerangDroneSkillData : CooldownDroneSkillData
{
    public float Speed { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; }

    /// <summary>It turns back after this time or at its range, whichever comes first.</summary>
    public float Delay { get; init; }

    public float Range { get; init; }
    public float ReturnAcceleration { get; init; } = 5f;

    /// <summary>0 for no limit. With more than 1 m a physics step it can overshoot the drone for ever.</summary>
    public float MaxReturnSpeed { get; init; }

    public required Template<BoomerangProjectile> BoomerangProjectilePrefab { get; init; }
}

public sealed class BoomerangDroneSkill(
    BoomerangDroneSkillData data, IDroneService droneService, Squad squad, AudioService audioService, IStaticDataService staticData)
    : ShotDroneSkill<BoomerangDroneSkillData, BoomerangProjectile>(data, droneService, squad, audioService, staticData)
{
    protected override Template<BoomerangProjectile> Prefab => Data.BoomerangProjectilePrefab;

    protected override void Launch(BoomerangProjectile projectile, Transform drone)
    {
        projectile.Initialize(Data, drone, Damage);
        AudioService.PlaySound(AudioClips.DroneBoomerangId);
    }
}
