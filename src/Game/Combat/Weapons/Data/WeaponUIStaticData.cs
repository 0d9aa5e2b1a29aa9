/*
 * Holds a weapon's display name, its description and its two small icons as plain data.
 */
namespace Fivefold.Game.Combat.Weapons.Data;

public sealed class WeaponUIStaticData : DataAsset
{
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required Sprite MiniIcon { get; init; }
    public required Sprite MiniSolidIcon { get; init; }
}
