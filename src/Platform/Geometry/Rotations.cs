namespace Fivefold.Platform.Geometry;

/// <summary>Rotations in degrees. +90 of yaw takes +z to +x; in <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>Turns +z onto a direction without rolling. A zero direction gives no rotation.</summary>
        public static Quaternion LookRotation(Vector3 forward)
        {
            forward = forward.Normalized();
            if (forward == Vector3.Zero)
                return Quaternion.Identity;
            var level = forward.XZ().Length();
            var yaw = level > 0f ? MathF.Atan2(forward.X, forward.Z) : 0f;
            return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-forward.Y, level), 0f);
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var dot = MathF.Abs(Quaternion.Dot(a, b));
            return dot > 1f - 1e-6f ? 0f : 2f * MathF.Acos(dot) * Maths.RadToDeg;
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle and > 0f ? Quaternion.SlerpClamped(from, to, maxDegrees / angle) : to;
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The inverse of <c>Quaternion.Euler</c>, each angle in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var (right, up, forward) = (rotation.Rotate(Vector3.Right), rotation.Rotate(Vector3.Up), rotation.Rotate(Vector3.Forward));
        var level = forward.XZ().Length();
        var isVertical = level < 1e-4f;
        var pitch = MathF.Atan2(-forward.Y, level);
        var yaw = isVertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        var roll = isVertical ? 0f : MathF.Atan2(right.Y, up.Y);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Maths.Repeat(radians * Maths.RadToDeg, 360f);
    }
}
