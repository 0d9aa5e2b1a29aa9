/*
 * Holds the enabled colliders, bodies and motions, answers overlap and ray queries, and runs the
 * physics step. A collider that changes is only marked stale; CatchUp measures it again and places
 * it in the grid before a query or a stage of the step needs it. A step goes through BeginStep,
 * Simulate and EndStep, and Interpolate then draws the travel that EndStep measured. Queries share
 * one scratch list, so one must finish before the next begins.
 */
namespace Fivefold.Platform.Physics;

/// <summary>One engine's colliders and bodies. Queries include triggers, and see every collider where its transform is right now.</summary>
public sealed class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private const float LongestRay = 10_000f;

    private readonly SpatialGrid _grid = new();
    private readonly ContactSolver _solver = new();
    private readonly TriggerContacts _triggerContacts = new();
    private readonly List<Collider> _solids = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _found = [];
    private readonly List<Body> _bodies = [];
    private readonly List<InterpolatedMotion> _motions = [];
    private int _lastId;

    public static PhysicsWorld Current => Engine.Current.Physics;

    public LayerMatrix Layers { get; set; } = LayerMatrix.Open();

    /// <summary>Fills the buffer in the order in which the colliders were enabled, as far as they fit, and returns how many it holds.</summary>
    public int OverlapSphere(Vector3 center, float radius, Span<Collider> results, LayerMask mask) =>
        Overlap(Volume.Round(center, radius), results, mask);

    /// <inheritdoc cref="OverlapSphere"/>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Span<Collider> results, LayerMask mask) =>
        Overlap(Volume.Box(center, halfExtents, rotation), results, mask);

    /// <summary>The nearest hit. A collider that the ray starts in is not hit.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance, LayerMask mask)
    {
        hit = default;
        // Keeps the search box finite even if the caller passes an infinite distance.
        maxDistance = MathF.Min(maxDistance, LongestRay);
        var end = ray.PointAt(maxDistance);
        FindNear(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end), mask);

        var isHit = false;
        foreach (var collider in _found)
        {
            // Each hit shortens the reach, so a later one counts only if it is no farther: of hits
            // at 8, 5 and 6, the 5 stays.
            if (RayCasting.Hits(collider.Volume, ray, maxDistance, out var distance))
                (isHit, hit, maxDistance) = (true, new RayHit(collider, ray.PointAt(distance), distance), distance);
        }
        return isHit;
    }

    internal void Add(Collider collider)
    {
        // Ids start at 1 and rise with each enabling, which leaves 0 to mean switched off and
        // gives a collider that returns a new identity.
        collider.Id = ++_lastId;
        (collider.IsTrigger ? _triggers : _solids).Add(collider);
        // A collider switched off and on again may still be on the stale list, and a second entry
        // would measure it twice.
        if (!collider.IsStale)
            MarkStale(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Id = 0;
        (collider.IsTrigger ? _triggers : _solids).Remove(collider);
        _grid.Remove(collider);
    }

    internal void MarkStale(Collider collider)
    {
        collider.IsStale = true;
        _stale.Add(collider);
    }

    internal void Add(InterpolatedMotion motion)
    {
        _motions.Add(motion);
        if (motion is Body body)
            _bodies.Add(body);
    }

    internal void Remove(InterpolatedMotion motion)
    {
        _motions.Remove(motion);
        if (motion is Body body)
            _bodies.Remove(body);
    }

    internal void BeginStep() => _motions.ForEach(static motion => motion.BeginStep());

    internal void Simulate()
    {
        // Comes before the solver's moves, so that only jumps made earlier in the step are left
        // out of the drawn path.
        _motions.ForEach(static motion => motion.ForgetJump());
        _bodies.ForEach(static body => body.Accelerate(Gravity, Clock.PhysicsStep));
        // Brings the grid up to date with whatever moved since the last query, before the solver
        // is given it.
        CatchUp();
        _solver.Solve(_solids, _bodies, _grid, Layers);
        _bodies.ForEach(static body => body.ApplyMove());
        // The trigger update reads stored boxes and volumes directly, so they must first follow
        // the bodies to their new places.
        CatchUp();
        _triggerContacts.Update(_triggers, _grid, Layers);
    }

    internal void EndStep() => _motions.ForEach(static motion => motion.EndStep());

    internal void Interpolate(float blend)
    {
        foreach (var motion in _motions)
            motion.Interpolate(blend);
    }

    private int Overlap(in Volume volume, Span<Collider> results, LayerMask mask)
    {
        var bounds = volume.Bounds;
        FindNear(bounds.Min, bounds.Max, mask);
        // The grid returns colliders cell by cell. Sorting before the buffer cuts the list short
        // means that a full buffer holds the hits enabled earliest.
        _found.Sort(static (a, b) => a.Id.CompareTo(b.Id));

        var count = 0;
        for (var i = 0; i < _found.Count && count < results.Length; i++)
        {
            if (Separation.Overlap(volume, _found[i].Volume))
                results[count++] = _found[i];
        }
        return count;
    }

    private void FindNear(Vector3 min, Vector3 max, LayerMask mask)
    {
        CatchUp();
        _grid.Find(min, max, mask, _found);
    }

    private void CatchUp()
    {
        foreach (var collider in _stale)
        {
            collider.IsStale = false;
            // Switched off since it was marked; placing it would put it back where queries find
            // it.
            if (collider.Id == 0)
                continue;
            collider.Volume = collider.MeasureVolume();
            _grid.Place(collider, collider.Volume.Bounds);
        }
        _stale.Clear();
    }
}
