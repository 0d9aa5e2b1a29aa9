using Fivefold.Game.Combat.Squads;

namespace Fivefold.Game.Enemies.Waves;

/// <summary>Picks spawn points in a band around a rectangle that travels with the squad.</summary>
public sealed class RandomPositionProvider : Component
{
    private const int MaxCandidates = 300;

    public required FollowPosition FollowPosition { get; init; }

    /// <summary>A corner of the rectangle.</summary>
    public Transform? BoundsPointA { get; init; }

    /// <summary>The opposite corner.</summary>
    public Transform? BoundsPointB { get; init; }

    /// <summary>The depth of the band.</summary>
    public float MaxDistance { get; init; } = 5f;

    public EnemySpawnArea? EnemySpawnArea { get; init; }
    public bool IsInfiniteLevel { get; init; }
    public float GroundPositionY { get; init; }

    public void Init(Squad squad)
    {
        FollowPosition.SetTarget(squad.Transform);
        // The first wave may spawn before the follower's first frame.
        FollowPosition.Transform.Position = squad.Transform.Position;
    }

    public bool IsContainsPoint(Vector3 point) => EnemySpawnArea?.ContainsPoint(point) ?? true;

    public Vector3 GetRandomSpawnPosition()
    {
        if (BoundsPointA is null || BoundsPointB is null)
        {
            Log.Warning("No bounds points are selected");
            return Vector3.Zero;
        }

        var inner = ComputeInnerBounds(BoundsPointA.Position, BoundsPointB.Position);
        for (var i = 0; i < MaxCandidates; i++)
        {
            var candidate = RandomizePosition(inner);
            if (IsInfiniteLevel || IsContainsPoint(candidate))
                return candidate;
        }
        Log.Info("Cant find random spawn point");
        return Vector3.Zero;
    }

    private static Rect ComputeInnerBounds(Vector3 a, Vector3 b) => Rect.Between(a.XZ(), b.XZ());

    /// <summary>The area of the band's left or right part, which take the corners, and of its top or bottom part.</summary>
    private (float Flank, float Cap) ComputeZoneAreas(Rect inner) => (MaxDistance * (inner.Height + 2f * MaxDistance), inner.Width * MaxDistance);

    /// <summary>Picks a side by its area, so that every point of the band is equally likely.</summary>
    private Vector3 RandomizePosition(Rect inner)
    {
        var outer = inner.Inflate(MaxDistance);
        var (flank, cap) = ComputeZoneAreas(inner);
        var roll = Rng.Range(0f, 2f * flank + 2f * cap);
        var side =
            roll < flank ? new Rect(outer.Min.X, outer.Min.Y, MaxDistance, outer.Height)
            : roll < 2f * flank ? new Rect(inner.Max.X, outer.Min.Y, MaxDistance, outer.Height)
            : roll < 2f * flank + cap ? new Rect(inner.Min.X, inner.Max.Y, inner.Width, MaxDistance)
            : new Rect(inner.Min.X, outer.Min.Y, inner.Width, MaxDistance);
        return new Vector3(Rng.Range(side.Min.X, side.Max.X), GroundPositionY, Rng.Range(side.Min.Y, side.Max.Y));
    }
}
