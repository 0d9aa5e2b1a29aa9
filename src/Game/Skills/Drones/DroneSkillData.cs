using Fivefold.Platform.Audio;

namespace Fivefold.Game.Skills.Drones;

public abstract class DroneSkillData : DataAsset
{
    public required EDroneSkillType DroneSkillType { get; init; }

    /// <summary>A term.</summary>
    public required string Name { get; init; }

    public required Sprite Icon { get; init; }
    public int BaseDamage { get; init; }

    /// <summary>The damage added for each combat point of the squad's average hero.</summary>
    public float SkillScaling { get; init; }

    public string DescriptionSuffix { get; init; } = "Desc";
    public LayerMask EnemyLayerMask { get; init; } = Layers.EnemyMask;

    /// <summary>For the kinds that have no sound in the audio catalogue.</summary>
    public SoundId SoundId { get; init; }

    /// <summary>A term.</summary>
    public string Description => Name + DescriptionSuffix;
}

public abstract class CooldownDroneSkillData : DroneSkillData
{
    public float Cooldown { get; init; }

    /// <summary>The height above the ground at which the skill acts.</summary>
    public float YOffset { get; init; }
}
