namespace Fivefold.Game.Skills.Drones.Areas;

/// <summary>For the skills that scatter things over a ring round the squad.</summary>
public abstract class ScatterDroneSkillData : CooldownDroneSkillData
{
    public int SpawnCount { get; init; }

    /// <summary>The ring's inner radius.</summary>
    public float ForbiddenRadius { get; init; }

    /// <summary>The ring's outer radius.</summary>
    public float AllowedRadius { get; init; }

    public float DamageRadius { get; init; }
}
