namespace Fivefold.Game.Combat.Weapons.Data;

/// <summary>The sniper rifle's charge effect for each element.</summary>
public sealed class WeaponVfxElementalStaticData : DataAsset
{
    public Dictionary<EElementalType, Template<SimpleVfx>> ElementalVfxs { get; init; } = [];
}
