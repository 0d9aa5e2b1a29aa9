using Fivefold.Game.Combat.Projectiles;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Bosses.Projectiles;

namespace Fivefold.Playtest.Bots;

/// <summary>Ground to keep off: everything within a radius of a line, which may be a point and may move.</summary>
/// <param name="Weight">How much it would hurt, a shooter's shot being 1.</param>
internal readonly record struct Hazard(object Source, Vector2 From, Vector2 To, float Radius, float Weight, Vector2 Velocity = default)
{
    private const float BossBlow = 5f;
    private const float BossShot = 2.5f;
    private const float LaneLength = 11f;
    private const float SightLength = 20f;

    /// <summary>Whether this is something flying, rather than a mark on the ground or a line of fire.</summary>
    public bool IsShot => Source is ShooterProjectile or BossProjectile;

    /// <summary>How deep a disc at a point stands in this, some seconds from now.</summary>
    public float Depth(Vector2 point, float radius, float seconds)
    {
        var (offset, line) = (point - From - Velocity * seconds, To - From);
        var along = line == default ? 0f : Math.Clamp(Vector2.Dot(offset, line) / line.LengthSquared(), 0f, 1f);
        return MathF.Max(0f, Radius + radius - (offset - line * along).Length());
    }

    /// <summary>The shot or line of fire that a component shows, if any.</summary>
    /// <param name="readsBosses">Knows a boss's moves from the way it starts them, and not only from the marks on the ground.</param>
    public static IEnumerable<Hazard> ShownBy(Component component, bool readsBosses = true) => component switch
    {
        ShooterProjectile shot => [Disc(shot, shot.Transform.Position, shot.AffectRadius, 1f, shot.Direction * shot.Speed)],
        AOEBossProjectile shell => [Disc(shell, shell.Endpoint, shell.Config.ExplosionRadius, BossShot)],
        BossProjectile shot => [Disc(shot, shot.Transform.Position, shot.AffectRadius, BossShot, shot.Rigidbody?.Velocity ?? default)],
        Boss { IsAlive: true } boss => readsBosses ? WarningsOf(boss) : MarksOf(boss),
        SimpleVfx sight when sight.SceneObject.Name.StartsWith("Bosses/Sights/", StringComparison.Ordinal) =>
            sight.SceneObject.Children.Where(child => child.Name == "Line")
                .Select(line => Lane(line, sight.Transform.Position, line.Transform.Forward * SightLength, 0.3f, 1f)),
        _ => [],
    };

    private static IEnumerable<Hazard> WarningsOf(Boss boss)
    {
        var state = boss.SceneObject.AllInChildren<Animator>().First().CurrentState().Name;
        var (at, reach) = (boss.Transform.Position, boss.EnemyAttack.AttackRange);
        if (boss.ChargeDirectionMarker.ChargeDirection.SceneObject.IsActiveInHierarchy || state == BossAnimatorController.DashState)
            yield return Lane(boss.ChargeDirectionMarker, at, boss.Transform.Forward * LaneLength, reach, BossBlow);
        if (state == BossAnimatorController.AttackState)
            yield return Disc(boss.EnemyAttack, at, reach, BossBlow);
    }

    /// <summary>A charge's lane, which shows on the ground before it comes.</summary>
    private static IEnumerable<Hazard> MarksOf(Boss boss)
    {
        if (boss.ChargeDirectionMarker.ChargeDirection.SceneObject.IsActiveInHierarchy)
            yield return Lane(boss.ChargeDirectionMarker, boss.Transform.Position, boss.Transform.Forward * LaneLength, 1.5f, BossBlow);
    }

    private static Hazard Disc(object source, Vector3 at, float radius, float weight, Vector3 velocity = default) =>
        new(source, at.XZ(), at.XZ(), radius, weight, velocity.XZ());

    private static Hazard Lane(object source, Vector3 from, Vector3 line, float radius, float weight) =>
        new(source, from.XZ(), (from + line).XZ(), radius, weight);
}
