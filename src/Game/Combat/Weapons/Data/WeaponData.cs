/*
 * Groups what one weapon type needs: its prefab, numbers and display data.
 */
namespace Fivefold.Game.Combat.Weapons.Data;

public sealed class WeaponData : DataAsset
{
    public required EWeaponType WeaponType { get; init; }

    /// <summary>Its class decides how the gun fires.</summary>
    public required Template<Weapon> WeaponPrefab { get; init; }

    /// <summary>
    /// Must be the subclass that the prefab's weapon class expects, or attacks log an error and
    /// fire nothing.
    /// </summary>
    public required WeaponStatsData StatsData { get; init; }
    public required WeaponUIStaticData WeaponUIStaticData { get; init; }
}
