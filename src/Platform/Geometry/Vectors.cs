namespace Fivefold.Platform.Geometry;

/// <summary>The world is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0f ? target : current + (target - current) / distance * maxStep;
        }

        /// <summary>One step of a critically damped spring that closes in over about <paramref name="smoothTime"/> and never overshoots.</summary>
        public static Vector3 SpringTowards(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float seconds)
        {
            var frequency = 2f / MathF.Max(smoothTime, Tiny);
            var stretch = (current - target).ClampLength(maxSpeed * smoothTime);
            var drift = (velocity + stretch * frequency) * seconds;
            var decay = MathF.Exp(-frequency * seconds);
            var next = current - stretch + (stretch + drift) * decay;
            var overshoots = Vector3.Dot(target - current, next - target) > 0f;
            velocity = overshoots ? Vector3.Zero : (velocity - drift * frequency) * decay;
            return overshoots ? target : next;
        }

        /// <summary>The unsigned angle between two directions in degrees; 0 if either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
            return lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Maths.RadToDeg;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);
    }

    /// <summary>Zero for a vector too short to have a direction, where <see cref="Vector3.Normalize"/> gives NaN.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Normalized(out _);

    /// <inheritdoc cref="Normalized(Vector3)"/>
    /// <param name="length">The vector's length, which normalising measures anyway.</param>
    public static Vector3 Normalized(this Vector3 vector, out float length) =>
        (length = vector.Length()) > Tiny ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

    public static Vector3 ClampLength(this Vector3 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    /// <summary>The same vector at height 0.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>Lays a 2D vector on the ground: its y becomes z.</summary>
    public static Vector3 OnGround(this Vector2 vector, float height = 0f) => new(vector.X, height, vector.Y);
}
