/*
 * Sends the agent afresh each frame to where the tracking point is drawn, since that point moves
 * with the squad and around walls. It waits for both Init and StartMove, and pauses while an
 * attack has the agent off.
 */
namespace Fivefold.Game.WorldMap.Figures;

/// <summary>Keeps a figure's agent heading for its tracking point.</summary>
public sealed class TrackingPointUnitMover : UnitMover
{
    private Unit? _unit;
    private bool _isMove;

    public override float Speed => MathF.Sqrt(SqrSpeed);
    public override float SqrSpeed => _unit?.NavMeshAgent.Velocity.LengthSquared() ?? 0f;
    public override bool IsEnabled => _unit is not null && _isMove;

    public override void Init(Unit unit) => _unit = unit;

    public override void StartMove() => _isMove = true;

    /// <summary>
    /// Only ends the updates; the agent's last destination is not cleared here.
    /// </summary>
    public override void StopMove() => _isMove = false;

    protected override void OnUpdate()
    {
        if (_isMove && _unit is { NavMeshAgent: { Enabled: true } agent, TrackingPoint: { } point })
            agent.SetDestination(point.DrawPosition);
    }
}
