namespace Fivefold.Platform.Navigation;

/// <summary>Walks its object over the navigation mesh and turns it the way it goes. Agents don't avoid each other.</summary>
public sealed class NavMeshAgent : Component
{
    /// <summary>It slows down over the last stretch, which also smooths following a destination that moves in jerks.</summary>
    private const float BrakingSeconds = 0.1f;

    private const float SlowestSpeed = 0.4f;

    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees a second; 0 never turns the object.</summary>
    public float TurnSpeed { get; set; } = 720f;

    private readonly List<Vector3> _corners = [];

    /// <summary>A stopped agent keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }
    public bool HasPath => _corners.Count > 1;

    /// <summary>What is left of the way, beginning where the agent stands; empty once it has arrived.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    /// <summary>Finds the path at once. A point off the mesh stands for the nearest one on it.</summary>
    public void SetDestination(Vector3 point)
    {
        Destination = point;
        NavMeshSurface.Current.FindPath(Transform.Position, point, _corners);
    }

    protected internal override void OnUpdate()
    {
        if (Time.Delta <= 0f)
            return;
        Velocity = Vector3.Zero;
        if (IsStopped || !HasPath)
            return;

        var wasMovedByHand = Vector3.DistanceSquared(Transform.Position.Flat(), _corners[0]) > 1e-4f;
        if (wasMovedByHand)
            SetDestination(Destination);

        var start = _corners[0];
        var speed = MathF.Min(Speed, MathF.Max(RemainingDistance() / BrakingSeconds, SlowestSpeed));
        var end = Walk(speed * Time.Delta);
        Transform.Position = end with { Y = Transform.Position.Y };
        Velocity = Vector3.Distance(start, end) > 1e-4f ? (end - start) / Time.Delta : Vector3.Zero;
        if (Velocity.Length() > SlowestSpeed / 2f && TurnSpeed > 0f)
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(Velocity), TurnSpeed * Time.Delta);
    }

    protected override void OnDisabled()
    {
        _corners.Clear();
        Velocity = Vector3.Zero;
    }

    private float RemainingDistance()
    {
        var distance = 0f;
        for (var i = 1; i < _corners.Count; i++)
            distance += Vector3.Distance(_corners[i - 1], _corners[i]);
        return distance;
    }

    private Vector3 Walk(float distance)
    {
        while (HasPath && Vector3.Distance(_corners[0], _corners[1]) is var leg && leg <= distance)
        {
            distance -= leg;
            _corners.RemoveAt(0);
        }
        if (HasPath)
            return _corners[0] = Vector3.MoveTowards(_corners[0], _corners[1], distance);

        var end = _corners[0];
        _corners.Clear();
        return end;
    }
}
