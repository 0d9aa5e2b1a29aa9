namespace Fivefold.Game.Combat.Shockwaves;

/// <summary>Marks the ground where a boss will land or a shot will strike.</summary>
public sealed class SimpleMarker : PoolElement
{
    /// <summary>Starts the marker's animation from its beginning.</summary>
    public Func<Tween>? TweenAnim { get; init; }

    private Tween? _tween;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => Transform.SetPositionAndRotation(position, rotation);

    public void AnimateMarker()
    {
        _tween?.Kill();
        _tween = TweenAnim?.Invoke();
    }

    public override void Commission()
    {
        base.Commission();
        AnimateMarker();
    }

    public override void Decommission()
    {
        _tween?.Kill();
        base.Decommission();
    }
}
