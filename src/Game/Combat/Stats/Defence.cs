namespace Fivefold.Game.Combat.Stats;

/// <summary>The percentage of incoming damage that is turned away.</summary>
public sealed class Defence(int value) : Stat(Math.Clamp(value, 0, MaxDefence))
{
    public const int MaxDefence = 90;

    public int ReduceDamage(int damage) => Maths.RoundToInt((1f + Value * -0.01f) * damage);

    public override void CalculateValue()
    {
        base.CalculateValue();
        CachedValue = Math.Clamp(CachedValue, 0f, MaxDefence);
    }
}
