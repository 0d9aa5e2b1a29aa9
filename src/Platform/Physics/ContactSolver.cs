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
    private readonly List<Collider> _nearby = [];

    /// <summary>What the passes read and write of each body, side by side rather than scattered over the heap with the bodies.</summary>
    private Motion[] _motions = [];

    private List<Body> _bodies = [];

    public void Solve(List<Collider> solids, List<Body> bodies, SpatialGrid grid, LayerMatrix layers)
    {
        _betweenBodies.Clear();
        _withWalls.Clear();
        _bodies = bodies;
        if (_motions.Length < bodies.Count)
            _motions = new Motion[Math.Max(bodies.Count, 2 * _motions.Length)];
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            body.Reach = 2f * (body.Move.Length() + body.Knock.Length()) + Margin;
            body.SolverIndex = i;
            _motions[i] = new Motion(body);
        }
        grid.Pack();
        foreach (var solid in solids)
        {
            if (solid.Body is { IsDynamic: true } body)
                FindContacts(solid, body, grid, layers.TouchedBy(solid.Layer).Except(body.PassesThrough));
        }
        grid.Unpack();

        for (var pass = 0; pass < Passes; pass++)
        {
            YieldToBodies();
            StopAtWalls();
        }

        // A knock does shove the neighbours, but doesn't pass through walls.
        for (var i = 0; i < bodies.Count; i++)
            _motions[i].Move += bodies[i].Knock;
        StopAtWalls();

        // Walls have the last word.
        for (var pass = 0; pass < Passes; pass++)
        {
            PushApart(_betweenBodies, LongestPush);
            PushApart(_withWalls, float.MaxValue);
        }

        for (var i = 0; i < bodies.Count; i++)
            bodies[i].Move = _motions[i].Move;
    }

    private void FindContacts(Collider solid, Body body, SpatialGrid grid, LayerMask mask)
    {
        var reach = body.Reach;
        grid.Find(solid.Entry.Min - new Vector3(reach), solid.Entry.Max + new Vector3(reach), mask, _nearby);
        foreach (var other in _nearby)
        {
            var otherBody = other.Body is { IsRunning: true } ? other.Body : null;
            if (other.IsTrigger || otherBody == body || (otherBody?.PassesThrough.Contains(solid.Layer) ?? false))
                continue;

            // Of two moving bodies the faster one, which looks further, keeps the contact.
            if (otherBody is { IsKinematic: false, Reach: var otherReach } && (otherReach > reach || (otherReach == reach && other.Id < solid.Id)))
                continue;

            var contact = new Contact(solid, body.SolverIndex, other, otherBody?.SolverIndex ?? Contact.Wall);
            contact.Gap = Measure(contact, solid.Volume, other.Volume, out contact.Normal);
            if (contact.Gap < reach && contact.Normal != Vector3.Zero)
                (otherBody is null ? _withWalls : _betweenBodies).Add(contact);
        }
    }

    private void YieldToBodies()
    {
        var motions = _motions;
        foreach (ref var contact in CollectionsMarshal.AsSpan(_betweenBodies))
        {
            if (contact.OtherBody == Contact.Wall)
                continue;
            ref var body = ref motions[contact.Body];
            ref var other = ref motions[contact.OtherBody];
            Yield(ref body, ref other, -contact.Normal, contact.Gap);
            Yield(ref other, ref body, contact.Normal, contact.Gap);
        }
    }

    private static void Yield(ref Motion body, ref Motion ahead, Vector3 toward, float gap)
    {
        if (!ahead.IsKinematic && body.Mass > ahead.Mass * ShovingRatio)
            return;

        // The one ahead may be held up itself, so count only on what it also managed in the last step.
        var retreat = MathF.Min(Vector3.Dot(ahead.Move, toward), Vector3.Dot(ahead.LastMove, toward));
        var excess = Vector3.Dot(body.Move, toward) - MathF.Max(gap + retreat, 0f);
        if (excess > 0f)
            body.Move -= toward * excess;
    }

    private void StopAtWalls()
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(_withWalls))
        {
            ref var motion = ref _motions[contact.Body];
            var normal = contact.Normal;
            var excess = -Vector3.Dot(motion.Move, normal) - MathF.Max(contact.Gap, 0f);
            if (excess <= 0f)
                continue;
            motion.Move += normal * excess;
            var body = _bodies[contact.Body];
            body.Velocity -= normal * MathF.Min(Vector3.Dot(body.Velocity, normal), 0f);
        }
    }

    private void PushApart(List<Contact> contacts, float longestPush)
    {
        var motions = _motions;
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            ref var body = ref motions[contact.Body];
            var hasOther = contact.OtherBody != Contact.Wall;
            var closing = body.Move - (hasOther ? motions[contact.OtherBody].Move : Vector3.Zero);
            if (contact.Gap - closing.Length() > -Slack)
                continue;

            var moved = contact.Collider.Volume;
            moved.Center += closing;
            var depth = -Measure(contact, moved, contact.Other.Volume, out var normal) - Slack;
            if (depth <= 0f)
                continue;

            var push = normal * MathF.Min(depth, longestPush);
            if (!hasOther)
            {
                body.Move += push;
                continue;
            }
            ref var other = ref motions[contact.OtherBody];
            var share = other.IsKinematic ? 1f : other.Mass / (body.Mass + other.Mass);
            body.Move += push * share;
            other.Move -= push * (1f - share);
        }
    }

    /// <summary>The gap, and the way in which the contact's own body is pushed: none where it only rests on a floor.</summary>
    private float Measure(in Contact contact, in Volume volume, in Volume other, out Vector3 normal)
    {
        var gap = Separation.Between(volume, other, out normal);
        if (_motions[contact.Body].UseGravity && contact.OtherBody == Contact.Wall)
            return gap;

        // As long as the flat normal itself: a height of 0 adds nothing.
        var level = normal.XZ().Length();
        normal = level > 0.01f ? normal.Flat() / level : Vector3.Zero;
        if (normal == Vector3.Zero && other.Kind == VolumeKind.Round)
        {
            // On the very same spot: fan out, each pair its own way.
            var (sin, cos) = MathF.SinCos((contact.Collider.Id + 2 * contact.Other.Id) % 1000 * GoldenAngle);
            normal = new Vector3(sin, 0f, cos);
        }
        return gap;
    }

    /// <summary>The bodies are given by their places in the list being solved.</summary>
    private struct Contact(Collider collider, int body, Collider other, int otherBody)
    {
        public const int Wall = -1;

        public readonly Collider Collider = collider;
        public readonly Collider Other = other;
        public readonly int Body = body;
        public readonly int OtherBody = otherBody;

        // As they were before anything moved.
        public Vector3 Normal;
        public float Gap;
    }

    private struct Motion(Body body)
    {
        public Vector3 Move = body.Move;
        public readonly Vector3 LastMove = body.LastMove;
        public readonly float Mass = body.Mass;
        public readonly bool IsKinematic = body.IsKinematic;
        public readonly bool UseGravity = body.UseGravity;
    }
}
