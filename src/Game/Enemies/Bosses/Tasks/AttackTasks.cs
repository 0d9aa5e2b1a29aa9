/*
 * Behaviour tree tasks that make a boss attack, by melee or by shots. They find the attack,
 * launcher and target through shared variables, which default to the boss's own. ChargeHit acts in
 * a physics step and reports whether it hit; the others act within a single tree update and
 * succeed.
 */
using Fivefold.Game.Enemies.Attacks;
using Fivefold.Game.Enemies.Bosses.Projectiles;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Enemies.Bosses.Tasks;

/// <summary>Strikes at the next physics step, ready or not, and fails if nobody is in reach.</summary>
public sealed class ChargeHit : LastingTask
{
    public Shared<EnemyAttack> EnemyAttack { get; init; } = Shared<EnemyAttack>.Variable(BossVariables.EnemyAttack);

    protected override TreeStatus Step() => EnemyAttack.Value.TryInstantAttack() ? TreeStatus.Success : TreeStatus.Failure;
}

public abstract class EnemyAttackTask : InstantTask
{
    public Shared<EnemyAttack> EnemyAttack { get; init; } = Shared<EnemyAttack>.Variable(BossVariables.EnemyAttack);
}

/// <summary>Succeeds whether or not it hits.</summary>
public sealed class MeleeAttack : EnemyAttackTask
{
    /// <summary>
    /// The result of the attempt is dropped, so a tree can't branch on it.
    /// </summary>
    protected override void Act() => EnemyAttack.Value.TryAttack();
}

/// <summary>Copies the attack's range into a variable.</summary>
public class SetAttackRange : EnemyAttackTask
{
    public Shared<float> AttackRange { get; init; } = Shared<float>.Variable(BossVariables.AttackRange);

    protected override void Act() => AttackRange.Value = EnemyAttack.Value.AttackRange;
}

/// <summary>Copies the attack's range and period into variables.</summary>
public sealed class SetChargeAttackParams : SetAttackRange
{
    public required Shared<float> AttackSpeed { get; init; }

    protected override void Act()
    {
        // Read when the task runs; a later change to the attack reaches the variables only when it
        // runs again.
        AttackSpeed.Value = EnemyAttack.Value.AttackSpeed;
        base.Act();
    }
}

/// <summary>
/// Holds what the launch tasks share; each subclass picks the launcher method.
/// </summary>
public abstract class LaunchBossProjectile : InstantTask
{
    public Shared<ProjectilesLauncher> ProjectilesLauncher { get; init; } = Shared<ProjectilesLauncher>.Variable(BossVariables.ProjectilesLauncher);
    public required BossProjectileConfig ProjectileConfig { get; init; }
    public Shared<Transform> Target { get; init; } = Shared<Transform>.Variable(BossVariables.TargetTransform);
}

public sealed class LaunchSingleProjectile : LaunchBossProjectile
{
    /// <summary>
    /// The target's position is read once, at launch, so the shot doesn't follow a target that
    /// moves on.
    /// </summary>
    protected override void Act() => ProjectilesLauncher.Value.LaunchProjectileToEndpoint(ProjectileConfig, Target.Value.Position);
}

public sealed class LaunchAOE : LaunchBossProjectile
{
    /// <summary>
    /// As throws if the asset is of another kind, so a wrong config shows itself at the launch.
    /// </summary>
    protected override void Act() =>
        ProjectilesLauncher.Value.LaunchAOEProjectile(ProjectileConfig.As<AOEBossProjectileConfig>(), Target.Value.Position);
}

public sealed class LaunchAllSidesProjectile : LaunchBossProjectile
{
    public required int ProjectilesCount { get; init; }

    /// <summary>
    /// The ring spreads around the launch point, so the target plays no part.
    /// </summary>
    protected override void Act() => ProjectilesLauncher.Value.LaunchAllSidesProjectiles(ProjectileConfig, ProjectilesCount);
}
