/*
 * Looks for the nearest enemy at a set interval and hands it to RotateToTarget, which does the
 * turning in its own physics steps. Construct has to come before Initialize, because Initialize
 * builds the finder from the service that Construct stores. The finder lives until the drone is
 * destroyed.
 */
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Enemies;

namespace Fivefold.Game.Skills.Drones;

/// <summary>Flies beside the squad and keeps turning to the nearest enemy. Its skills fire from where it is and the way it faces.</summary>
public sealed class Drone : Component
{
    public required SquadFollower SquadFollower { get; init; }
    public required RotateToTarget RotateToTarget { get; init; }
    public required float SearchRadius { get; init; }
    public required float LookupInterval { get; init; }

    private EnemiesService _enemiesService = null!;
    private EnemyFinderService? _enemyFinderService;
    private float _lookupTimePassed;

    public void Construct(EnemiesService enemiesService) => _enemiesService = enemiesService;

    public void Initialize(Transform squadTransform)
    {
        SquadFollower.Init(squadTransform);
        _enemyFinderService = new EnemyFinderService(_enemiesService);
        _lookupTimePassed = 0f;
    }

    protected override void OnUpdate()
    {
        _lookupTimePassed += Time.Delta;
        if (!Interval.HasElapsed(_lookupTimePassed, LookupInterval))
            return;
        // Keeps the remainder so that the searches hold their average rate: at an interval of 0.5,
        // a timer of 0.6 carries 0.1 over.
        _lookupTimePassed -= LookupInterval;
        // Finding nobody leaves the former target set.
        if (_enemyFinderService?.FindNearestEnemyInRadius(Transform.Position, SearchRadius) is { } enemy)
            RotateToTarget.SetTarget(enemy.Transform);
    }

    protected override void OnDestroyed() => _enemyFinderService?.Dispose();
}
