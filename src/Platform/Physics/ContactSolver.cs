using System.Runtime.InteropServices;

namespace Fivefold.Platform.Physics;

/// <summary>
/// Turns the moves that bodies want into moves that they can make. First each gives up the part of its move that runs into something;
/// a crowd therefore queues and flows round, and no pressure builds up to squeeze or shake its middle. Then what still overlaps is
/// pushed apart.
/// </summary>
internal sealed class ContactSolver
{
    private const int Passes = 4;

    /// <summary>How much further than its own move a body looks, for being pushed.</summary>
    private const float Margin = 0.1f;

    /// <summary>An overlap this small is left alone, so that resting bodies rest.</summary>
    private const float Slack = 0.01f;

    /// <summary>Bodies that were placed inside each other drift apart by this much a pass, rather than burst.</summary>
    private const float LongestPush = 0.05f;

    /// <summary>A body more than this many times as heavy as another doesn't yield to it.</summary>
    private const float ShovingRatio = 2f;

    private const float GoldenAngle = 2.39996f;

    private readonly List<Contact> _betweenBodies = [];
    private readonly List<Contact> _withWalls = [];
    private readonly List<int> _nearby = [];

    // The bodies' state and the solids' volumes side by side, for the passes to run through without chasing references.
    private State[] _states = [];
    private readonly List<Volume> _volumes = [];

    /// <summary>By the grid's slot: the place in <see cref="_states"/> of the running body that a solid belongs to, or -1.</summary>
    private int[] _bodyOfSlot = [];

    public void Solve(List<Collider> solids, List<Body> bodies, SpatialGrid grid, LayerMatrix layers)
    {
        _betweenBodies.Clear();
        _withWalls.Clear();
        _volumes.Clear();
        if (_states.Length < bodies.Count)
            Array.Resize(ref _states, Math.Max(bodies.Count, 2 * _states.Length));
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            body.SolverIndex = i;
            _states[i] = new State(body, 2f * (body.Move.Length() + body.Knock.Length()) + Margin);
        }
        if (_bodyOfSlot.Length < grid.SlotCount)
            Array.Resize(ref _bodyOfSlot, Math.Max(grid.SlotCount, 2 * _bodyOfSlot.Length));
        foreach (var solid in solids)
            _bodyOfSlot[solid.Slot] = solid.Body is { IsRunning: true } body ? body.SolverIndex : -1;
        foreach (var solid in solids)
        {
            if (solid.Body is { IsDynamic: true } body)
                FindContacts(solid, body.SolverIndex, grid, layers.TouchedBy(solid.Layer).Except(body.PassesThrough));
        }

        var states = _states.AsSpan(0, bodies.Count);
        var volumes = CollectionsMarshal.AsSpan(_volumes);
        var betweenBodies = CollectionsMarshal.AsSpan(_betweenBodies);
        var withWalls = CollectionsMarshal.AsSpan(_withWalls);
        for (var pass = 0; pass < Passes; pass++)
        {
            YieldToBodies(betweenBodies, states);
            StopAtWalls(withWalls, states);
        }

        // A knock does shove the neighbours, but doesn't pass through walls.
        foreach (ref var state in states)
            state.Move += state.Knock;
        StopAtWalls(withWalls, states);

        // Walls have the last word.
        for (var pass = 0; pass < Passes; pass++)
        {
            PushApart(betweenBodies, states, volumes, LongestPush);
            PushApart(withWalls, states, volumes, float.MaxValue);
        }

        for (var i = 0; i < bodies.Count; i++)
            (bodies[i].Move, bodies[i].Velocity) = (states[i].Move, states[i].Velocity);
    }

    private void FindContacts(Collider solid, int body, SpatialGrid grid, LayerMask mask)
    {
        var reach = _states[body].Reach;
        ref readonly var own = ref grid.EntryAt(solid.Slot);
        grid.Find(own.Min - new Vector3(reach), own.Max + new Vector3(reach), mask, _nearby);
        var (layer, id, volume) = (solid.Layer, solid.Id, -1);
        foreach (var slot in _nearby)
        {
            ref readonly var entry = ref grid.EntryAt(slot);
            if (entry.IsTrigger)
                continue;
            var other = _bodyOfSlot[slot];
            if (other == body || (other >= 0 && _states[other].PassesThrough.Contains(layer)))
                continue;

            // Of two moving bodies the faster one, which looks further, keeps the contact.
            if (other >= 0 && _states[other] is { IsKinematic: false, Reach: var otherReach }
                && (otherReach > reach || (otherReach == reach && entry.Id < id)))
            {
                continue;
            }

            var contact = new Contact(body, other, id, entry.Id) { Other = grid.VolumeAt(slot) };
            contact.Gap = Measure(contact, _states[body].UseGravity, solid.Volume, contact.Other, out contact.Normal);
            if (contact.Gap >= reach || contact.Normal == Vector3.Zero)
                continue;

            if (volume < 0)
            {
                volume = _volumes.Count;
                _volumes.Add(solid.Volume);
            }
            contact.Volume = volume;
            (other < 0 ? _withWalls : _betweenBodies).Add(contact);
        }
    }

    private static void YieldToBodies(Span<Contact> contacts, Span<State> states)
    {
        foreach (ref var contact in contacts)
        {
            ref var body = ref states[contact.Body];
            ref var other = ref states[contact.OtherBody];
            Yield(ref body, other, -contact.Normal, contact.Gap);
            Yield(ref other, body, contact.Normal, contact.Gap);
        }
    }

    private static void Yield(ref State body, in State ahead, Vector3 toward, float gap)
    {
        if (!ahead.IsKinematic && body.Mass > ahead.Mass * ShovingRatio)
            return;

        // The one ahead may be held up itself, so count only on what it also managed in the last step.
        var retreat = MathF.Min(Vector3.Dot(ahead.Move, toward), Vector3.Dot(ahead.LastMove, toward));
        var excess = Vector3.Dot(body.Move, toward) - MathF.Max(gap + retreat, 0f);
        if (excess > 0f)
            body.Move -= toward * excess;
    }

    private static void StopAtWalls(Span<Contact> contacts, Span<State> states)
    {
        foreach (ref var contact in contacts)
        {
            ref var body = ref states[contact.Body];
            var normal = contact.Normal;
            var excess = -Vector3.Dot(body.Move, normal) - MathF.Max(contact.Gap, 0f);
            if (excess <= 0f)
                continue;
            body.Move += normal * excess;
            body.Velocity -= normal * MathF.Min(Vector3.Dot(body.Velocity, normal), 0f);
        }
    }

    private static void PushApart(Span<Contact> contacts, Span<State> states, Span<Volume> volumes, float longestPush)
    {
        var none = new State();
        foreach (ref var contact in contacts)
        {
            ref var body = ref states[contact.Body];
            ref var other = ref contact.OtherBody < 0 ? ref none : ref states[contact.OtherBody];
            var closing = body.Move - other.Move;
            if (contact.Gap - closing.Length() > -Slack)
                continue;

            var moved = volumes[contact.Volume];
            moved.Center += closing;
            var depth = -Measure(contact, body.UseGravity, moved, contact.Other, out var normal) - Slack;
            if (depth <= 0f)
                continue;

            var push = normal * MathF.Min(depth, longestPush);
            var share = contact.OtherBody >= 0 && !other.IsKinematic ? other.Mass / (body.Mass + other.Mass) : 1f;
            body.Move += push * share;
            if (contact.OtherBody >= 0)
                other.Move -= push * (1f - share);
        }
    }

    /// <summary>The gap, and the way in which the contact's own body is pushed: none where it only rests on a floor.</summary>
    private static float Measure(in Contact contact, bool useGravity, in Volume volume, in Volume other, out Vector3 normal)
    {
        var gap = Separation.Between(volume, other, out normal);
        if (useGravity && contact.OtherBody < 0)
            return gap;

        normal = normal.XZ().Length() > 0.01f ? normal.Flat().Normalized() : Vector3.Zero;
        if (normal == Vector3.Zero && other.Kind == VolumeKind.Round)
        {
            // On the very same spot: fan out, each pair its own way.
            var (sin, cos) = MathF.SinCos((contact.ColliderId + 2 * contact.OtherId) % 1000 * GoldenAngle);
            normal = new Vector3(sin, 0f, cos);
        }
        return gap;
    }

    /// <summary>Bodies by their place in the solver's state; the other is -1 for a wall.</summary>
    private struct Contact(int body, int otherBody, int colliderId, int otherId)
    {
        public readonly int Body = body;
        public readonly int OtherBody = otherBody;
        public readonly int ColliderId = colliderId;
        public readonly int OtherId = otherId;

        /// <summary>The place of the solid's own volume among the solver's.</summary>
        public int Volume;

        // As they were before anything moved.
        public Volume Other;
        public Vector3 Normal;
        public float Gap;
    }

    /// <summary>What the solver reads and writes of a body.</summary>
    private struct State(Body body, float reach)
    {
        public Vector3 Move = body.Move;
        public Vector3 Velocity = body.Velocity;
        public readonly Vector3 LastMove = body.LastMove;
        public readonly Vector3 Knock = body.Knock;
        public readonly float Mass = body.Mass;
        public readonly LayerMask PassesThrough = body.PassesThrough;

        /// <summary>How far round itself it looks for contacts.</summary>
        public readonly float Reach = reach;

        public readonly bool IsKinematic = body.IsKinematic;
        public readonly bool UseGravity = body.UseGravity;
    }
}
