namespace Fivefold.Game.Foundation.Helpers;

/// <summary>Gives its object a world rotation on its first frame, however its parent is turned.</summary>
public sealed class RotationInitializer : Component
{
    public Vector3 EulerAngle { get; init; }

    protected override void OnFirstFrame() => Transform.EulerAngles = EulerAngle;
}
