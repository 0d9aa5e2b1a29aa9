/*
 * Gives combat tests the health that an enemy or hero has lost, as maximum minus current, and a
 * quick way to kill the leader.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Enemies;

namespace Fivefold.Game.Tests.Combat;

public static class CombatTesting
{
    extension(Enemy enemy)
    {
        public int LostHealth => enemy.Health.MaxHealthPoints - enemy.Health.HealthPoints;
    }

    extension(Character hero)
    {
        public int LostHealth => hero.Health.MaxHealthPoints - hero.Health.HealthPoints;
    }

    extension(BattleGame game)
    {
        // Deals exactly the health that is left. Pure damage takes nothing off for defence or
        // shield, so this is enough to kill.
        public void KillLeader() => game.Leader.Physics.TakePureDamage(game.Leader.Health.HealthPoints, ownerId: 0);
    }
}
