using Fivefold.Game.Combat.Squads;

namespace Fivefold.Game.Skills.Drones;

public sealed class DroneMechanicStaticData : DataAsset
{
    public required Template<Drone> DronePrefab { get; init; }
    public required Template<SimpleVfx> LevelUpVfxPrefab { get; init; }
    public float LevelUpVfxYOffset { get; init; } = 0.1f;

    /// <summary>The real seconds for which the reward popup shows a new skill.</summary>
    public float PauseDuration { get; init; }

    /// <summary>From gaining a skill to its first use. It must end before the chest is gone.</summary>
    public float DroneCreationDelay { get; init; }

    public void PlayLevelUpVfx(Squad squad) =>
        LevelUpVfxPrefab.Play(new DespawnAfterParticles(squad.Transform.Position + Vector3.Up * LevelUpVfxYOffset, Quaternion.Identity));
}
