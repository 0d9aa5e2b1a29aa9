using Fivefold.Platform.Audio;

namespace Fivefold.Game.Enemies.Bosses.Projectiles;

/// <summary>One of a boss's shots. The kind of its template decides how it behaves, and which kind of config it needs.</summary>
public class BossProjectileConfig : DataAsset
{
    public required Template<BossProjectile> ProjectilePrefab { get; init; }
    public float Speed { get; init; }

    public T As<T>() where T : BossProjectileConfig =>
        this as T ?? throw new InvalidOperationException($"The config of {ProjectilePrefab} must be a {typeof(T).Name}.");
}

public class AOEBossProjectileConfig : BossProjectileConfig
{
    public float ExplosionRadius { get; init; }

    /// <summary>Seconds from the launch to the aim point.</summary>
    public float FlightTime { get; init; } = 3f;

    public bool HasAfterExplosionAction { get; init; }
    public BossProjectileConfig? AfterExplosionProjectile { get; init; }
    public SoundId ExplosionSound { get; init; }
}

public sealed class AOEMultishotBossProjectileConfig : AOEBossProjectileConfig
{
    public int ShotsCount { get; init; }
}

public sealed class BouncingBossProjectileConfig : BossProjectileConfig
{
    /// <summary>The shot ends at the wall after these.</summary>
    public int BounceCount { get; init; }

    /// <summary>Degrees. At each bounce the wall counts as turned by up to half of it, to either side.</summary>
    public int AngleArcRange { get; init; }
}

public sealed class PoisonProjectileConfig : BossProjectileConfig
{
    /// <summary>Seconds that the pool lasts.</summary>
    public float TTL { get; init; }

    public SoundId AcidSound { get; init; }
}
