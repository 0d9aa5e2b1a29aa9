/*
 * Copies an enemy config's numbers and scales them by the config's level-up modifiers. The
 * constructor only copies; Init then looks up an operation for each modifier, lets it change its
 * one stat, and builds Health and Defence from the results. Until Init has run, those two are
 * null.
 */
using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Enemies.Configs;

/// <summary>A config's numbers scaled to a level, for one life of one enemy.</summary>
public class EnemyStats(EnemyConfig config, int level)
{
    public int Level { get; } = level;
    public EElementalType ElementalType { get; } = config.ElementalType;
    public int BaseHP { get; private set; } = config.HealthPoints;
    public int Regen { get; } = config.Regeneration;
    public int BaseDeff { get; private set; } = config.Defence;
    public int AttackDamage { get; private set; } = config.AttackDamage;
    public float AttackSpeed { get; private set; } = config.AttackSpeed;
    public float MovementSpeed { get; private set; } = config.MovementSpeed;
    public float Range { get; private set; } = config.Range;
    public Health Health { get; private set; } = null!;
    public Defence Defence { get; private set; } = null!;

    /// <summary>
    /// Call it once per object: the modifiers work on the current values, so a second call would
    /// scale them again. Health and Defence come last because they take the scaled BaseHP and
    /// BaseDeff.
    /// </summary>
    public void Init()
    {
        ApplyModifiers(config.LevelUpModifiers);
        Health = new Health(BaseHP);
        Defence = new Defence(BaseDeff);
    }

    /// <summary>
    /// The operation that a modifier of this kind calls, if any. The operations are static, so that choosing one makes no delegate
    /// for each life of each enemy.
    /// </summary>
    protected virtual bool DetermineModifierAction(EStatModifierType type, out Action<EnemyStats, float>? action)
    {
        action = type switch
        {
            EStatModifierType.AttackDamage => static (stats, value) => stats.AttackModifier(value),
            EStatModifierType.Defence => static (stats, value) => stats.DefenceModifier(value),
            EStatModifierType.HP => static (stats, value) => stats.HPModifier(value),
            EStatModifierType.AttackSpeed => static (stats, value) => stats.AttackSpeedModifier(value),
            EStatModifierType.MovementSpeed => static (stats, value) => stats.MovementSpeedModifier(value),
            EStatModifierType.Range => static (stats, value) => stats.RangeModifier(value),
            _ => null,
        };
        return action is not null;
    }

    private void ApplyModifiers(Dictionary<EStatModifierType, float> modifiers)
    {
        foreach (var (type, value) in modifiers)
        {
            // A kind without an operation, such as ProjectileDamage here, is passed over; a
            // derived class can supply one by overriding the lookup.
            if (DetermineModifierAction(type, out var action))
                action?.Invoke(this, value);
        }
    }

    // Attack and defence take a plain factor, the same at every level.
    private void AttackModifier(float value) => AttackDamage = Maths.RoundToInt(AttackDamage * value);

    private void DefenceModifier(float value) => BaseDeff = Maths.RoundToInt(BaseDeff * value);

    private void HPModifier(float value) => BaseHP = Maths.RoundToInt(CalculateModifier(value) * BaseHP);

    /// <summary>
    /// AttackSpeed is the seconds between attacks, so growth divides it: at level 11 a value of 0.1
    /// gives a factor of 2, and 1 second becomes 0.5.
    /// </summary>
    private void AttackSpeedModifier(float value) => AttackSpeed /= CalculateModifier(value);

    private void MovementSpeedModifier(float value) => MovementSpeed *= CalculateModifier(value);

    private void RangeModifier(float value) => Range *= CalculateModifier(value);

    /// <summary>
    /// Growth is linear and starts above level 1, where the factor is 1. At level 5 a value of 0.1
    /// gives 1.4, so 1000 HP become 1400.
    /// </summary>
    private float CalculateModifier(float value) => 1f + (Level - 1) * value;
}
