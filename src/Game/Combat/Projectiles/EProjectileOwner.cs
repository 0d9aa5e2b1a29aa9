/*
 * Tells whose shot it is; only Player hits enter the statistics.
 */
namespace Fivefold.Game.Combat.Projectiles;

public enum EProjectileOwner { None, Player, Enemy }
