namespace Fivefold.Game.Enemies.Bosses.Projectiles;

/// <summary>The live shots of one launcher.</summary>
public sealed class ProjectilesService
{
    private readonly HashSet<BossProjectile> _spawnedProjectiles = [];

    public IReadOnlyCollection<BossProjectile> SpawnedProjectiles => _spawnedProjectiles;

    public void AddProjectile(BossProjectile projectile) => _spawnedProjectiles.Add(projectile);

    public void RemoveProjectile(BossProjectile projectile) => _spawnedProjectiles.Remove(projectile);

    public void DespawnAllActiveProjectiles()
    {
        // A copy: each takes itself out of the set.
        foreach (var projectile in _spawnedProjectiles.ToList())
            projectile.Decommission();
    }
}
