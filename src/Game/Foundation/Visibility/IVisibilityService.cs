namespace Fivefold.Game.Foundation.Visibility;

public interface IVisibilityService
{
    /// <summary>For each point, 1 if it is in front of the camera and inside its view, edges included, and else 0.</summary>
    byte[] GetVisibilityMask(ReadOnlySpan<Vector3> positions, Matrix4x4 cameraWorldToViewportMatrix);

    /// <summary>The same into the caller's buffer, for those who ask every frame.</summary>
    void GetVisibilityMask(ReadOnlySpan<Vector3> positions, Matrix4x4 cameraWorldToViewportMatrix, Span<byte> mask);
}
