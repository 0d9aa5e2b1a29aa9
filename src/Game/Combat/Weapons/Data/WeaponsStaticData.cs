/*
 * Looks up a weapon's data by its type; a missing type gives false and null instead of throwing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Game.Combat.Weapons.Data;

public sealed class WeaponsStaticData : DataAsset
{
    public Dictionary<EWeaponType, WeaponData> Weapons { get; init; } = [];

    public bool GetWeaponData(EWeaponType type, [NotNullWhen(true)] out WeaponData? data) => (data = Weapons.GetValueOrDefault(type)) is not null;
}
