/*
 * Ties together a figure's agent, its mover and the place it follows. Crowd sets the place, and
 * the first frame hands the figure to its mover, which from then on reads TrackingPoint and steers
 * the agent. The attack methods do nothing unless a subclass such as PlayerUnit overrides them.
 */
using Fivefold.Platform.Navigation;

namespace Fivefold.Game.WorldMap.Figures;

/// <summary>A figure on the map, which walks after its place in a <see cref="Crowd"/>.</summary>
public abstract class Unit : Component
{
    public required NavMeshAgent NavMeshAgent { get; init; }
    public required UnitMover Mover { get; init; }

    public Transform? TrackingPoint { get; private set; }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetTargetPoint(Transform point)
    {
        NavMeshAgent.Enabled = true;
        TrackingPoint = point;
    }

    public virtual void DoAttack(Transform enemy) { }

    public virtual void StopAttack() { }

    protected override void OnFirstFrame()
    {
        Mover.Init(this);
        Mover.StartMove();
    }
}
