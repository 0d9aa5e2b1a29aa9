using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Swarms;

namespace Fivefold.Playtest.Bots;

/// <summary>An enemy as a player sizes it up.</summary>
/// <param name="Speed">At which it closes in to strike; 0 for those that fight from afar.</param>
/// <param name="Weight">How much it matters, a crawler being 1.</param>
/// <param name="Element">The only one that hurts it, or none.</param>
internal readonly record struct Foe(Vector2 Position, float Reach, float Speed, float Weight, EElementalType Element, bool EndsLevel)
{
    /// <param name="seenSpeed">How fast it seemed to move, in place of what it is set to.</param>
    /// <param name="knowsElement">Whether its element is known; if not, it is taken to have none.</param>
    public static Foe Of(Enemy enemy, float? seenSpeed = null, bool knowsElement = true)
    {
        var (size, speed) = (enemy.Collider.Bounds.Extents.X, seenSpeed ?? enemy.EnemyMovement?.CurrentMovementSpeed ?? 0f);
        var (approach, weight) = enemy switch
        {
            Boss => (0f, 4f),
            LocalBoss => (speed, 8f),
            RangedEnemy => (0f, 1.5f),
            SwarmUnit => (0f, 0.3f),
            _ => (speed, size > 0.7f ? 3f : 1f),
        };
        var element = enemy.IsElemental && knowsElement ? enemy.ElementalType : EElementalType.None;
        return new Foe(enemy.Transform.Position.XZ(), size + 0.5f, approach, weight, element, enemy is Boss or LocalBoss);
    }
}
