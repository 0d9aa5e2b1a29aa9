using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;

namespace Fivefold.Game.Enemies.Movement;

/// <summary>Keeps the nearest living hero, searched again about once a second.</summary>
public sealed class NearestTarget : Component
{
    private readonly Action<int> _onSquadMemberDied;
    private Character? _nearestTarget;
    private Squad? _squad;
    private float _nextUpdateTime;
    private bool _activeState;

    // One handler for every life, so that joining and leaving the squad's listeners makes no garbage.
    public NearestTarget() => _onSquadMemberDied = OnSquadMemberDied;

    public float UpdateInterval { get; init; } = 1f;

    /// <summary>The first search waits up to this much longer, so that a wave doesn't search in one frame.</summary>
    public float MaxIntervalCorrection { get; init; } = 0.5f;

    /// <summary>A hero who has died stays the target until the next search.</summary>
    public Character? Target
    {
        get
        {
            SearchIfLost();
            return _nearestTarget;
        }
    }

    public void Init(Squad squad)
    {
        LeaveSquad();
        _squad = squad;
        FindNearestTarget();
        _activeState = true;
        _nextUpdateTime = Time.Now + UpdateInterval + Rng.Range(0f, MaxIntervalCorrection);
        squad.OnSquadMemberDied += _onSquadMemberDied;
    }

    public void SwitchState(bool state) => _activeState = state;

    protected override void OnUpdate()
    {
        if (!_activeState || !Interval.HasElapsed(Time.Now, _nextUpdateTime))
            return;
        FindNearestTarget();
        _nextUpdateTime = Time.Now + UpdateInterval;
    }

    protected override void OnDestroyed() => LeaveSquad();

    private void LeaveSquad() => _squad?.OnSquadMemberDied -= _onSquadMemberDied;

    private void OnSquadMemberDied(int index) => SearchIfLost();

    private void SearchIfLost()
    {
        if (!_nearestTarget.Exists())
            FindNearestTarget();
    }

    private void FindNearestTarget()
    {
        if (_squad is null)
            return;
        if (_squad.AliveCharactersIndexes.Count == 0)
        {
            Log.Info("[EnemyNearestTarget] No Characters In Squad");
            return;
        }

        _nearestTarget = null;
        var nearest = float.MaxValue;
        foreach (var hero in _squad.CharactersInSquad)
        {
            if (!hero.Exists() || hero.IsDead)
                continue;
            var distance = Vector3.DistanceSquared(hero.Transform.Position, Transform.Position);
            if (distance < nearest)
                (_nearestTarget, nearest) = (hero, distance);
        }
    }
}
