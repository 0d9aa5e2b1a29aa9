/*
 * Answers searches for enemies by running ObjectFinderService over the list in EnemiesService and
 * turning the indices it writes back into enemies. Single searches go through _singleResult: the
 * schedule method fills it and GetAsyncResult looks it up. Searches for several return a new list
 * each time and leave that field alone.
 */
using Fivefold.Game.Enemies;

namespace Fivefold.Game.Combat.Targeting;

/// <summary>Finds living enemies that are in play. Lists come nearest first and hold ten at most.</summary>
public interface IEnemyFinderService : IDisposable
{
    Enemy? FindNearestEnemy(Vector3 position);

    Enemy? FindNearestEnemyInRadius(Vector3 position, float radius);

    List<Enemy> FindNearestEnemies(Vector3 position, int count);

    List<Enemy> FindNearestEnemiesInRadius(Vector3 position, int count, float radius);

    /// <summary>A search whose answer is picked up with <see cref="GetAsyncResult"/>.</summary>
    void ScheduleFindNearestEnemyAsync(Vector3 position, float radius);

    /// <summary>
    /// Read the answer before the list of enemies changes, since only an index is kept.
    /// </summary>
    Enemy? GetAsyncResult();
}

public sealed class EnemyFinderService(EnemiesService enemiesService) : IEnemyFinderService
{
    private const int MAX_MULTIPLE_RESULTS = 10;

    private readonly ObjectFinderService _objectFinderService = new();
    /// <summary>
    /// An index into the list of enemies, or -1 if the last single search found none.
    /// </summary>
    private int _singleResult = -1;

    public Enemy? FindNearestEnemy(Vector3 position) => FindNearestEnemyInRadius(position, float.PositiveInfinity);

    public Enemy? FindNearestEnemyInRadius(Vector3 position, float radius)
    {
        // This uses the same field as a scheduled search, so a call made before that answer is
        // picked up replaces it.
        ScheduleFindNearestEnemyAsync(position, radius);
        return GetAsyncResult();
    }

    public List<Enemy> FindNearestEnemies(Vector3 position, int count) => FindNearestEnemiesInRadius(position, count, float.PositiveInfinity);

    public List<Enemy> FindNearestEnemiesInRadius(Vector3 position, int count, float radius)
    {
        Span<int> indices = stackalloc int[MAX_MULTIPLE_RESULTS];
        // The limit keeps the finder from writing past the ten places on the stack: a request for
        // 25 is cut to 10, and a negative one finds nothing.
        _objectFinderService.ScheduleFindNearestObjectsInRadius<Enemy>(
            position, enemiesService.Enemies, Math.Min(count, indices.Length), radius, PositionOf, IsValidEnemy, indices, out var found);

        var enemies = new List<Enemy>(found);
        foreach (var index in indices[..found])
            enemies.Add(enemiesService.Enemies[index]);
        return enemies;
    }

    public void ScheduleFindNearestEnemyAsync(Vector3 position, float radius) =>
        _objectFinderService.ScheduleFindNearestObjectInRadius<Enemy>(position, enemiesService.Enemies, radius, PositionOf, IsValidEnemy,
            out _singleResult);

    /// <summary>
    /// An index of -1 gives null instead of an exception.
    /// </summary>
    public Enemy? GetAsyncResult() => enemiesService.Enemies.ElementAtOrDefault(_singleResult);

    public void Dispose() => _objectFinderService.Dispose();

    private static Vector3 PositionOf(Enemy enemy) => enemy.Transform.Position;

    private static bool IsValidEnemy(Enemy enemy) => enemy.SceneObject.IsActiveInHierarchy && enemy.IsAlive;
}
