/*
 * Projects each point into viewport space, where the camera's view spans 0 to 1 in X and Y, and
 * marks those inside.
 */
namespace Fivefold.Game.Foundation.Visibility;

public sealed class VisibilityService : IVisibilityService
{
    public byte[] GetVisibilityMask(ReadOnlySpan<Vector3> positions, Matrix4x4 cameraWorldToViewportMatrix)
    {
        var mask = new byte[positions.Length];
        GetVisibilityMask(positions, cameraWorldToViewportMatrix, mask);
        return mask;
    }

    public void GetVisibilityMask(ReadOnlySpan<Vector3> positions, Matrix4x4 cameraWorldToViewportMatrix, Span<byte> mask)
    {
        // Only hits are written below, so a reused buffer must lose its old marks first.
        mask.Clear();
        for (var i = 0; i < positions.Length; i++)
        {
            var projected = Vector4.Transform(positions[i], cameraWorldToViewportMatrix);
            // Dividing by W applies the perspective: (2, 1, 3, 4) becomes X 0.5, Y 0.25, Z 0.75
            // and counts as visible. A W of 0 gives infinity or NaN, which fails.
            if (projected / projected.W is { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f })
                mask[i] = 1;
        }
    }
}
