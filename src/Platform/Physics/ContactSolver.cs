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

    public void Solve(List<Collider> solids, List<Body> bodies, SpatialGrid grid, LayerMatrix layers)
    {
        _betweenBodies.Clear();
        _withWalls.Clear();
        foreach (var body in bodies)
            body.Reach = 2f * (body.Move.Length() + body.Knock.Length()) + Margin;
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
        foreach (var body in bodies)
            body.Move += body.Knock;
        StopAtWalls();

        // Walls have the last word.
        for (var pass = 0; pass < Passes; pass++)
        {
            PushApart(_betweenBodies, LongestPush);
            PushApart(_withWalls, float.MaxValue);
        }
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

            var contact = new Contact(solid, body, other, otherBody);
            contact.Gap = Measure(contact, solid.Volume, other.Volume, out contact.Normal);
            if (contact.Gap < reach && contact.Normal != Vector3.Zero)
                (otherBody is null ? _withWalls : _betweenBodies).Add(contact);
        }
    }

    private void YieldToBodies()
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(_betweenBodies))
        {
            if (contact.OtherBody is not { } other)
                continue;
            Yield(contact.Body, other, -contact.Normal, contact.Gap);
            Yield(other, contact.Body, contact.Normal, contact.Gap);
        }
    }

    private static void Yield(Body body, Body ahead, Vector3 toward, float gap)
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
            var (body, normal) = (contact.Body, contact.Normal);
            var excess = -Vector3.Dot(body.Move, normal) - MathF.Max(contact.Gap, 0f);
            if (excess <= 0f)
                continue;
            body.Move += normal * excess;
            body.Velocity -= normal * MathF.Min(Vector3.Dot(body.Velocity, normal), 0f);
        }
    }

    private static void PushApart(List<Contact> contacts, float longestPush)
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            var (body, other) = (contact.Body, contact.OtherBody);
            var closing = body.Move - (other?.Move ?? Vector3.Zero);
            if (contact.Gap - closing.Length() > -Slack)
                continue;

            var moved = contact.Collider.Volume;
            moved.Center += closing;
            var depth = -Measure(contact, moved, contact.Other.Volume, out var normal) - Slack;
            if (depth <= 0f)
                continue;

            var push = normal * MathF.Min(depth, longestPush);
            var share = other is { IsKinematic: false } ? other.Mass / (body.Mass + other.Mass) : 1f;
            body.Move += push * share;
            other?.Move -= push * (1f - share);
        }
    }

    /// <summary>The gap, and the way in which the contact's own body is pushed: none where it only rests on a floor.</summary>
    private static float Measure(in Contact contact, in Volume volume, in Volume other, out Vector3 normal)
    {
        var gap = Separation.Between(volume, other, out normal);
        if (contact.Body.UseGravity && contact.OtherBody is null)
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

    private struct Contact(Collider collider, Body body, Collider other, Body? otherBody)
    {
        public readonly Collider Collider = collider;
        public readonly Body Body = body;
        public readonly Collider Other = other;
        public readonly Body? OtherBody = otherBody;

        // As they were before anything moved.
        public Vector3 Normal;
        public float Gap;
    }
}
