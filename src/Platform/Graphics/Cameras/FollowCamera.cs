namespace Fivefold.Platform.Graphics.Cameras;

/// <summary>Keeps its object, turned as authored, at a distance from a target on the ground.</summary>
public sealed class FollowCamera : Component
{
    private bool _hasArrived;

    public required float Distance { get; init; }

    /// <summary>From the target to the point in the middle of the view.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Seconds in which about two thirds of the way to the target are made up.</summary>
    public float Damping { get; init; } = 0.18f;

    /// <summary>The camera jumps to its first target and glides to later ones.</summary>
    public Transform? Target { get; set; }

    protected internal override void OnLateUpdate()
    {
        if (Target is not { SceneObject.IsDestroyed: false })
            return;
        var goal = Target.DrawPosition.Flat() + Offset - Transform.Forward * Distance;
        var share = _hasArrived && Damping > 0f ? 1f - MathF.Exp(-Time.Delta / Damping) : 1f;
        Transform.Position = Vector3.Lerp(Transform.Position, goal, share);
        _hasArrived = true;
    }
}
