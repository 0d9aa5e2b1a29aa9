using Fivefold.Game.Enemies.Elemental;

namespace Fivefold.Game.Enemies.Configs;

/// <summary>One kind of enemy: its template, its numbers at level 1 and how they grow.</summary>
public class EnemyConfig : DataAsset, ICheckedAsset
{
    public required Template<Enemy> Prefab { get; init; }

    /// <summary>An elemental enemy shrugs off every element but its own, and shows which that is.</summary>
    public bool IsElemental { get; init; }

    public int HealthPoints { get; init; } = 1000;
    public int Regeneration { get; init; }

    /// <summary>Percent of damage removed.</summary>
    public int Defence { get; init; }

    public int AttackDamage { get; init; } = 100;

    /// <summary>Seconds between two attacks.</summary>
    public float AttackSpeed { get; init; } = 1f;

    /// <summary>Only bosses use it; the others walk at the speed of their template's movement.</summary>
    public float MovementSpeed { get; init; } = 3f;

    public float Range { get; init; }
    public EElementalType ElementalType { get; init; }
    public ElementalsVisualData? ElementalsVisualData { get; init; }
    public Dictionary<EStatModifierType, float> LevelUpModifiers { get; init; } = [];
    public EnemyAudioData AudioClips { get; init; } = new();

    public void Check(AssetChecks checks)
    {
        checks.AtLeast(nameof(HealthPoints), HealthPoints, 1);
        checks.AtLeast(nameof(AttackDamage), AttackDamage, 0);
        checks.Above(nameof(AttackSpeed), AttackSpeed, 0f);
    }

    /// <summary>This config as the kind that a template needs.</summary>
    public T As<T>() where T : EnemyConfig =>
        this as T ?? throw new InvalidOperationException($"The config of {Prefab} must be a {typeof(T).Name}.");
}
