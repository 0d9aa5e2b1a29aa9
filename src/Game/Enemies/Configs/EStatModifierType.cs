/*
 * Keys a config's level-up modifiers by the stat that they scale.
 */
namespace Fivefold.Game.Enemies.Configs;

public enum EStatModifierType
{
    None = 0,
    AttackDamage = 1,
    Defence = 2,
    HP = 3,
    AttackSpeed = 4,
    MovementSpeed = 5,
    Range = 6,
    ProjectileDamage = 7,
    AOEDamage = 8,
}
