/*
 * Scores candidate moves against what the battle view last took in, and returns the cheapest one.
 * Choose first moves the squad ahead to where it will be when the new keys take hold, then picks
 * one goal and has Cost walk each direction from there in small ticks. Each tick goes through
 * Confine, which keeps the imagined point on the ground and supplies the room left for the wall
 * penalty. Nothing is remembered between calls, so the view must have looked at the field
 * beforehand.
 */
namespace Fivefold.Playtest.Bots;

/// <summary>Chooses where to walk, by imagining the next second and a half for each of the eight directions and for standing still.</summary>
internal sealed class Footwork(BattleView view, Random random)
{
    private const float Horizon = 1.5f;
    private const float Tick = 0.15f;
    private const float ArenaRadius = 9.8f;
    private const float Elbowroom = 1f;
    private const float WallDislikeDistance = 5f;

    /// <summary>
    /// Seconds of walking before standing still for the rest of the horizon. The short one lets a
    /// quick sidestep compete with running on.
    /// </summary>
    private static readonly float[] Strides = [0.45f, Horizon];

    private static readonly Vector2[] Directions =
        [Vector2.Zero, new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    private float SquadRadius => view.Squad.AliveCharactersIndexes.Count switch { 1 => 0.5f, 2 => 1.4f, 3 => 1.8f, _ => 2.2f };

    /// <summary>The direction to take once the present one has been kept for a while longer. Each part is -1, 0 or 1.</summary>
    public Vector2 Choose(Vector2 present, float delay)
    {
        var (start, goal) = (view.Position + Velocity(present) * delay, ChooseGoal());
        // Changing direction costs 2, which damps dithering, while up to 3 of random cost varies
        // close choices. The equality only matches if the present way has parts of -1, 0 or 1.
        return Directions.MinBy(direction =>
            Strides.Min(stride => Cost(start, direction, stride, goal)) + (direction == present ? 0f : 2f) + random.NextSingle() * 3f);
    }

    /// <summary>
    /// Normalizing keeps diagonals no faster than straight lines; zero is handled apart because
    /// normalizing it gives NaN.
    /// </summary>
    private Vector2 Velocity(Vector2 direction) => direction == default ? default : Vector2.Normalize(direction) * view.Squad.SquadMovement.Speed;

    private Goal ChooseGoal()
    {
        var fightingDistance = view.FightingDistance;
        if (view.Chest is { } chest && view.Arena is null)
            return new Goal(chest, 0f, 1.2f);
        if ((Nearest(view.Foes.Where(foe => foe.EndsLevel).Select(foe => foe.Position)) ?? view.LastSeenBoss) is { } boss)
            return new Goal(boss, fightingDistance, 1f);

        var foe = Nearest(view.Foes.Select(foe => foe.Position));
        // A coin wins while it is less than 2 m farther than the nearest foe: with a foe at 5 m,
        // one at 6 m is fetched and one at 7 m is not.
        if (Nearest(view.Coins) is { } coin && (foe is not { } rival || DistanceTo(coin) < DistanceTo(rival) + 2f))
            return new Goal(coin, 0f, 0.35f);
        return foe is { } target ? new Goal(target, fightingDistance, 0.4f) : new Goal(view.Rallying, 0f, 0.1f);
    }

    private float DistanceTo(Vector2 point) => Vector2.Distance(point, view.Position);

    /// <summary>
    /// The cast to a nullable makes MinBy return null for an empty sequence, where plain vectors
    /// would make it throw.
    /// </summary>
    private Vector2? Nearest(IEnumerable<Vector2> points) => points.Select(point => (Vector2?)point).MinBy(point => DistanceTo(point!.Value));

    private float Cost(Vector2 point, Vector2 direction, float stride, Goal goal)
    {
        var (step, radius, cost) = (Velocity(direction) * Tick, SquadRadius, 0f);
        for (var seconds = Tick; seconds <= Horizon; seconds += Tick)
        {
            point = Confine(seconds <= stride ? point + step : point, out var room);
            // Too near costs as much as too far: for a distance of 6, standing at 4 or at 8 both
            // cost twice the pull.
            cost += MathF.Abs(Vector2.Distance(point, goal.Point) - goal.Distance) * goal.Pull;
            cost += MathF.Max(0f, WallDislikeDistance - room) * 0.35f;

            // The far future is guesswork, and many of the enemies in it will be dead.
            var certainty = 1f - 0.6f * seconds / Horizon;
            foreach (var hazard in view.Hazards)
                cost += MathF.Min(hazard.Depth(point, radius, seconds), 2.5f) * hazard.Weight * 3f * certainty;
            foreach (var foe in view.Foes)
            {
                // Supposes that the foe closes in at 80% of its speed whichever way the squad
                // goes.
                var gap = Vector2.Distance(point, foe.Position) - foe.Speed * seconds * 0.8f - foe.Reach - radius;
                cost += Math.Clamp(Elbowroom - gap, 0f, 3f) * foe.Weight * 0.7f * certainty;
            }
        }
        return cost;
    }

    /// <summary>Slides a point back inside the fence, and tells how far from it the point then is.</summary>
    private Vector2 Confine(Vector2 point, out float room)
    {
        if (view.Arena is { } centre)
        {
            var distance = Vector2.Distance(point, centre);
            room = MathF.Max(0f, ArenaRadius - distance);
            return distance > ArenaRadius ? centre + (point - centre) * ArenaRadius / distance : point;
        }

        room = float.MaxValue;
        for (var i = 0; i < view.Area.Count; i++)
        {
            var along = Vector2.Normalize(view.Area[(i + 1) % view.Area.Count] - view.Area[i]);
            // The left-hand side of the edge, so the corners must run counterclockwise for this to
            // point inside.
            var inward = new Vector2(-along.Y, along.X);
            var distance = Vector2.Dot(point - view.Area[i], inward);
            // Only a negative distance, meaning outside, moves the point: at -0.5 it shifts 0.5
            // inward, and room becomes 0.
            point -= inward * MathF.Min(distance, 0f);
            room = Math.Clamp(distance, 0f, room);
        }
        foreach (var (fence, outward) in view.Fences.Values)
        {
            var distance = Vector2.Dot(fence - point, outward);
            point += outward * MathF.Min(distance, 0f);
            room = Math.Clamp(distance, 0f, room);
        }
        return point;
    }

    /// <summary>
    /// Pull is the cost per tick of each metre away from the wanted Distance.
    /// </summary>
    private readonly record struct Goal(Vector2 Point, float Distance, float Pull);
}
