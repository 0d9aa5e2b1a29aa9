using Fivefold.Game.Combat.Projectiles;
using Fivefold.Platform.Audio;

namespace Fivefold.Game.Combat.Weapons.Data;

/// <summary>The numbers of a gun; one subclass for each kind.</summary>
public abstract class WeaponStatsData : DataAsset
{
    /// <summary>Attacks per second.</summary>
    public required float AttackSpeed { get; init; }

    public required float Range { get; init; }
    public required int MagazineSize { get; init; }
    public required float ReloadTime { get; init; }
    public required float ProjectileSpeed { get; init; }

    /// <summary>A projectile's chance to hit, in percent.</summary>
    public required float Accuracy { get; init; }

    /// <summary>The full angle in degrees. Only pellets fly off by it; other projectiles are merely turned.</summary>
    public float Spread { get; init; }

    /// <summary>Rounds spent by one shot.</summary>
    public int AmmoCount { get; init; } = 1;

    public required Template<BaseProjectile> ProjectilePrefab { get; init; }
    public float KnockBackForce { get; init; } = 5f;

    /// <summary>The fraction of its speed that a hit enemy loses.</summary>
    public float SlowPercent { get; init; } = 0.3f;

    public float SlowDuration { get; init; } = 1f;
    public required SoundId ShotSoundId { get; init; }
    public required SoundId ReloadSoundId { get; init; }
}

public sealed class PistolStatsData : WeaponStatsData;

public sealed class AssaultRifleStatsData : WeaponStatsData
{
    public int BurstCount { get; init; } = 3;
    public float BurstDelay { get; init; } = 0.15f;

    /// <summary>The sound of a whole burst.</summary>
    public required SoundId ShotRowId { get; init; }
}

public sealed class ShotgunStatsData : WeaponStatsData
{
    public required int Pellets { get; init; }
}

public sealed class SniperRifleStatsData : WeaponStatsData
{
    public required float ChargeTime { get; init; }

    /// <summary>The charge effect's scale over the charge, from 0 to 1.</summary>
    public Curve ChargeScaleAnimationCurve { get; init; } = Curve.Linear;
}

public sealed class RocketLauncherStatsData : WeaponStatsData
{
    public required float ExplosionRadius { get; init; }
    public required LayerMask EnemyLayerMask { get; init; }
}
