/*
 * Names the stats by number, from Health at 0 to UltimateCooldown at 11.
 */
namespace Fivefold.Game.Identifiers;

public enum EStatType
{
    Health,
    Regeneration,
    Defense,
    Attack,
    AttackSpeed,
    CritDamage,
    CritRate,
    Speed,
    Ammo,
    Reload,
    Range,
    UltimateCooldown,
}
