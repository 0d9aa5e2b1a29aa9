namespace Fivefold.Game.WorldMap.Figures;

/// <summary>One place in a <see cref="Crowd"/>.</summary>
public sealed class CrowdPoint(Transform pointTransform, float distanceToCenter)
{
    public Transform PointTransform => pointTransform;
    public Unit? Unit { get; set; }
    public bool IsBusy => Unit is not null;
    public Vector3 OriginLocalPos { get; private set; } = pointTransform.LocalPosition;
    public float OriginDistanceToCenter { get; private set; } = distanceToCenter;

    /// <summary>False while a wall has pulled it in.</summary>
    public bool IsOriginPos { get; private set; } = true;

    public void SetPosition(Vector3 position) => (pointTransform.Position, IsOriginPos) = (position, false);

    public void SetOriginPosPosition() => (pointTransform.LocalPosition, IsOriginPos) = (OriginLocalPos, true);

    /// <summary>Makes where it is now its own place.</summary>
    public void UpdateOriginPosition(float distance) => (OriginLocalPos, OriginDistanceToCenter) = (pointTransform.LocalPosition, distance);
}
