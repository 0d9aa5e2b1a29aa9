/*
 * Moves a container that its units ride in. Init wires up the units, the formation and the flight;
 * an attack by a unit sends the swarm flying past, and a death closes the ranks or, for the last
 * unit, ends the swarm.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Movement;

namespace Fivefold.Game.Enemies.Swarms;

/// <summary>Carries a group of <see cref="SwarmUnit"/>s as one, until the last has died.</summary>
public sealed class EnemySwarm : PoolElement
{
    private List<Enemy> _enemiesInSwarm = [];

    public required AssasinMovement AssasinMovement { get; init; }
    public required NearestTarget NearestTarget { get; init; }
    public required EnemySwarmFormation SwarmFormation { get; init; }

    public void Init(List<Enemy> units, Squad squad)
    {
        // The caller's own list is kept, and deaths remove units from it.
        _enemiesInSwarm = units;
        AssasinMovement.Init(NearestTarget);
        NearestTarget.Init(squad);
        SwarmFormation.Init();
        foreach (var unit in units)
        {
            unit.OnDied += OnEnemyDied;
            unit.EnemyAttack.OnAttacked += OnEnemyAttacked;
        }
        SwarmFormation.SetTargets(units);
        AssasinMovement.StartMoving();
    }

    public void Kill()
    {
        AssasinMovement.StopMoving();
        Decommission();
    }

    private void OnEnemyAttacked()
    {
        // Several units may attack in one pass; starting the leg again for each would lengthen it.
        if (!AssasinMovement.IsMovingAway)
            AssasinMovement.MoveAway();
    }

    private void OnEnemyDied(Enemy unit)
    {
        // The formation holds its targets in the same order, so this index, taken before the
        // removal, fits both lists.
        var index = _enemiesInSwarm.IndexOf(unit);
        _enemiesInSwarm.RemoveAt(index);
        unit.OnDied -= OnEnemyDied;
        unit.EnemyAttack.OnAttacked -= OnEnemyAttacked;
        if (_enemiesInSwarm.Count > 0)
            SwarmFormation.RemoveTarget(index);
        else
            Kill();
    }
}
