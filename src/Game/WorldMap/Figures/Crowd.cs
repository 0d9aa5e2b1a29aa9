/*
 * Gathers the transforms below its object as places when it is created, and gives each added
 * figure the first free one to walk after. Every frame it casts a ray from the centre towards each
 * taken place and moves the place to whatever wall it hits. Moving the place is enough to move the
 * figure, because Unit keeps that place's transform as its tracking point.
 */
namespace Fivefold.Game.WorldMap.Figures;

/// <summary>The formation of the map squad's figures. Every descendant of its object is a place in it, the first being the centre.</summary>
public sealed class Crowd : Component
{
    /// <summary>A place behind one of these is pulled in to it.</summary>
    public required LayerMask ObstacleMask { get; init; }

    private readonly List<CrowdPoint> _crowdPoints = [];

    /// <summary>
    /// Raised by AddUnitAtPoint alone; Clear and CalculateUnitsCount change the count without it.
    /// </summary>
    public event Action<int>? OnUnitsCountChanged;

    public IReadOnlyList<CrowdPoint> CrowdPoints => _crowdPoints;
    public int UnitsCount { get; private set; }
    public int MaxUnitsCount => _crowdPoints.Count;

    /// <summary>False if every place is taken.</summary>
    public bool AddUnitAtPoint(Unit unit)
    {
        if (GetEmptyPoint() is not { } point)
            return false;
        point.Unit = unit;
        // The figure stands on its place before SetTargetPoint turns its agent on, so it has no
        // walk to make at the start.
        unit.SetPosition(point.PointTransform.Position);
        unit.SetTargetPoint(point.PointTransform);
        UnitsCount++;
        OnUnitsCountChanged?.Invoke(UnitsCount);
        return true;
    }

    public CrowdPoint? GetEmptyPoint() => _crowdPoints.Find(point => !point.IsBusy);

    /// <summary>
    /// Needs at least one place; the result is null while the first one is free.
    /// </summary>
    public Unit? GetCentralUnit() => _crowdPoints[0].Unit;

    /// <summary>Destroys the figures.</summary>
    public void Clear()
    {
        foreach (var point in _crowdPoints)
        {
            point.Unit?.SceneObject.Destroy();
            point.Unit = null;
        }
        UnitsCount = 0;
    }

    public void DoUnitsAttack(Transform enemy) => _crowdPoints.ForEach(point => point.Unit?.DoAttack(enemy));

    public void StopUnitsAttack() => _crowdPoints.ForEach(point => point.Unit?.StopAttack());

    /// <summary>
    /// Recounts from the places themselves, which also takes in a figure put on or off a place
    /// directly through CrowdPoint.Unit.
    /// </summary>
    public void CalculateUnitsCount() => UnitsCount = _crowdPoints.Count(point => point.IsBusy);

    /// <summary>
    /// Adds squares, which saves the roots: speeds of 3 and 4 give 25, not 7. The sum is zero only
    /// when no figure moves.
    /// </summary>
    public float SumCrowdSqrSpeed()
    {
        var sum = 0f;
        foreach (var point in _crowdPoints)
            sum += point.Unit?.Mover.SqrSpeed ?? 0f;
        return sum;
    }

    protected override void OnCreated() => AddPointsBelow(SceneObject);

    protected override void OnUpdate()
    {
        var centre = Transform.Position;
        foreach (var point in _crowdPoints)
        {
            // A place on the centre itself gives no direction for a ray.
            if (!point.IsBusy || point.OriginDistanceToCenter == 0f)
                continue;
            // Aims at the original place, not the present one, so that a pulled-in place goes back
            // once the ray is clear.
            var direction = (Transform.TransformPoint(point.OriginLocalPos) - centre).Normalized();
            if (PhysicsWorld.Current.Raycast(new Ray(centre, direction), out var hit, point.OriginDistanceToCenter, ObstacleMask))
                point.SetPosition(hit.Point);
            else if (!point.IsOriginPos)
                point.SetOriginPosPosition();
        }
    }

    private void AddPointsBelow(SceneObject parent)
    {
        // Goes depth first, a parent before its children, which fixes the order in which places
        // are filled.
        foreach (var child in parent.Children)
        {
            _crowdPoints.Add(new CrowdPoint(child.Transform, Vector3.Distance(Transform.Position, child.Transform.Position)));
            AddPointsBelow(child);
        }
    }
}
