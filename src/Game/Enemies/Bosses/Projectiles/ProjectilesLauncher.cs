/*
 * Takes shots from their pools, places them and starts them, for single, lobbed and ring attacks
 * alike. The public methods differ only in start, direction, endpoint and damage, and all end in
 * the private Launch. The shots share one ProjectilesService: Launch adds them, they remove
 * themselves when decommissioned, and DespawnActiveProjectiles ends those still in it. Init should
 * come before the first launch, since it supplies the damage.
 */
using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Enemies.Bosses.Projectiles;

/// <summary>Fires a boss's shots: at a point, lobbed onto a point, or in a ring.</summary>
public sealed class ProjectilesLauncher : Component
{
    private DamageArgs _projectileDamage;
    private DamageArgs _aoeDamage;
    private ProjectilesService _projectilesService = new();

    public required Transform LaunchPoint { get; init; }

    /// <summary>Of the ring that a volley starts on. It also multiplies the volley's speed.</summary>
    public required float LaunchRadius { get; init; }

    /// <summary>
    /// A live view, not a snapshot: it changes as shots start and end.
    /// </summary>
    public IReadOnlyCollection<BossProjectile> ActiveProjectiles => _projectilesService.SpawnedProjectiles;

    public void Init(DamageArgs projectileDamage, DamageArgs aoeDamage)
    {
        _projectileDamage = projectileDamage;
        _aoeDamage = aoeDamage;
        // Shots already in flight stay with the old set, so ActiveProjectiles and
        // DespawnActiveProjectiles no longer cover them.
        _projectilesService = new ProjectilesService();
    }

    public void LaunchProjectileToEndpoint(BossProjectileConfig projectileConfig, Vector3 endpoint) =>
        LaunchProjectileToEndpoint(projectileConfig, endpoint, LaunchPoint, LaunchPoint.Position.Y);

    public void LaunchProjectileToEndpoint(BossProjectileConfig projectileConfig, Vector3 endpoint, Transform launchTr, float yPos)
    {
        // Only the height is replaced; the shot still starts above or below the launch transform.
        var start = launchTr.Position with { Y = yPos };
        Launch(projectileConfig, _projectileDamage, start, Heading(start, endpoint), endpoint, launchTr);
    }

    public void LaunchAOEProjectile(AOEBossProjectileConfig projectileConfig, Vector3 endpoint) =>
        Launch(projectileConfig, _aoeDamage, LaunchPoint.Position, Heading(LaunchPoint.Position, endpoint), endpoint, LaunchPoint);

    public void LaunchAllSidesProjectiles(BossProjectileConfig projectileConfig, int projectilesCount) =>
        LaunchAllSidesProjectiles(projectileConfig, projectilesCount, LaunchPoint, LaunchPoint.Rotation, 0f);

    /// <summary>The first shot leaves to the right of <paramref name="launchRot"/>, and the others follow clockwise.</summary>
    public void LaunchAllSidesProjectiles(
        BossProjectileConfig projectileConfig, int projectilesCount, Transform launchTr, Quaternion launchRot, float heightOffset)
    {
        var centre = launchTr.Position + Vector3.Up * heightOffset;
        var ringRotation = launchRot * Quaternion.Euler(0f, 90f, 0f);
        for (var i = 0; i < projectilesCount; i++)
        {
            // Spreads the shots evenly: four of them get 0, 90, 180 and 270 degrees, and leave to
            // the right, back, left and front. A count of zero launches nothing.
            var (sin, cos) = MathF.SinCos(i * 360f / projectilesCount * Maths.DegToRad);
            var offset = ringRotation.Rotate(new Vector3(sin * LaunchRadius, 0f, cos * LaunchRadius));
            // The offset doubles as the direction and keeps its length, so a LaunchRadius of 2
            // doubles the config's speed. With no target to aim at, the endpoint is the shot's own
            // start.
            Launch(projectileConfig, _projectileDamage, centre + offset, offset, centre + offset, launchTr);
        }
    }

    public void DespawnActiveProjectiles() => _projectilesService.DespawnAllActiveProjectiles();

    // It climbs by the starting height, whatever the endpoint's: straight shots rely on their body to keep them level.
    private static Vector3 Heading(Vector3 start, Vector3 endpoint) => ((endpoint - start) with { Y = start.Y }).Normalized();

    private void Launch(BossProjectileConfig config, DamageArgs damage, Vector3 start, Vector3 direction, Vector3 endpoint, Transform firePoint)
    {
        var projectile = config.ProjectilePrefab.Pool();
        // Position, rotation and endpoint must be set before Init, which records the start and
        // launches at once.
        projectile.Transform.SetPositionAndRotation(start, Quaternion.LookRotation(direction));
        projectile.Endpoint = endpoint;
        projectile.Init(damage, config, direction, firePoint, this, _projectilesService);
        _projectilesService.AddProjectile(projectile);
    }
}
