namespace Fivefold.Game.Combat.Projectiles;

public sealed class ProjectileElementalStaticData : DataAsset
{
    public Dictionary<EElementalType, BulletVfxData> ElementalBullets { get; init; } = [];
}

/// <summary>The effects of one shot; each may be left out.</summary>
public sealed class BulletVfxData
{
    /// <summary>Sticks to the muzzle.</summary>
    public Template<SimpleVfx>? FlashLocal { get; init; }

    /// <summary>Stays where the shot was fired.</summary>
    public Template<SimpleVfx>? FlashWorld { get; init; }

    public Template<SimpleVfx>? Fly { get; init; }
    public Template<SimpleVfx>? Hit { get; init; }
}
