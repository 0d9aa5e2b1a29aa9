/*
 * Holds one bone's change from rest, which clips add up, blends and layers mix, and ToMatrix turns
 * into a matrix.
 */
namespace Fivefold.Platform.Animation;

/// <summary>How far a bone is from its rest, relative to its parent.</summary>
internal record struct BonePose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static BonePose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Quaternion.Lerp(from.Rotation, to.Rotation, t), Vector3.Lerp(from.Offset, to.Offset, t), Vector3.Lerp(from.Scale, to.Scale, t));

    public static void Blend(Span<BonePose> pose, ReadOnlySpan<BonePose> other, float t)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] = Lerp(pose[i], other[i], t);
    }

    public readonly BonePose Plus(in BonePose other) => new(Rotation * other.Rotation, Offset + other.Offset, Scale * other.Scale);

    public readonly Matrix4x4 ToMatrix(Vector3 pivot)
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        // Subtracting the transformed pivot makes the bone turn and scale about it. With pivot (0,
        // 1, 0), scale 2 and no offset, the translation is (0, -1, 0), so the pivot lands on 2 - 1
        // = 1, where it was.
        matrix.Translation = pivot + Offset - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }
}
