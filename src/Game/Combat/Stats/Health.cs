namespace Fivefold.Game.Combat.Stats;

/// <summary>Hit points. The stat's value is their maximum, and death is final.</summary>
public sealed class Health(int value) : Stat(value), IDisposable
{
    private int _cachedMaxHealthPoints = value;

    public event Action<int>? HealthChanged;
    public event Action? Death;

    /// <summary>Raised with the points that were healed.</summary>
    public event Action<int>? RegenerateHealth;

    public int HealthPoints { get; private set; } = value;
    public int MaxHealthPoints => (int)Value;
    public bool IsAlive => HealthPoints > 0;
    public bool IsDead => HealthPoints <= 0;

    /// <summary>From 0 to 1.</summary>
    public float HealthPercent => _cachedMaxHealthPoints >= 1 ? (float)HealthPoints / _cachedMaxHealthPoints : 0f;

    public void TakeDamage(int damage)
    {
        if (IsDead)
            return;

        HealthPoints -= damage;
        if (IsDead)
        {
            HealthPoints = 0;
            Death?.Invoke();
        }
        HealthChanged?.Invoke(HealthPoints);
    }

    public void Heal(int points)
    {
        if (IsDead)
            return;

        // The maximum first: reading it may rescale the current points.
        var missing = MaxHealthPoints - HealthPoints;
        if (missing <= 0)
            return;

        var amount = Math.Min(points, missing);
        HealthPoints += amount;
        RegenerateHealth?.Invoke(amount);
        HealthChanged?.Invoke(HealthPoints);
    }

    public void HealPercent(int percent) => Heal(Maths.RoundToInt(percent / 100f * MaxHealthPoints));

    /// <summary>Keeps the fraction of hit points when the maximum changes.</summary>
    public override void CalculateValue()
    {
        var fraction = HealthPercent;
        base.CalculateValue();
        _cachedMaxHealthPoints = (int)CachedValue;
        HealthPoints = Math.Min((int)MathF.Ceiling(fraction * _cachedMaxHealthPoints), _cachedMaxHealthPoints);
    }

    public void Dispose()
    {
        HealthChanged = null;
        Death = null;
        RegenerateHealth = null;
    }
}
