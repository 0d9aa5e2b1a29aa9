namespace Fivefold.Game.Combat.Shockwaves;

/// <summary>Marks the ground where a boss will land or a shot will strike.</summary>
public sealed class SimpleMarker : PoolElement
{
    public TweenAnimation? TweenAnim { get; init; }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => Transform.SetPositionAndRotation(position, rotation);

    public void AnimateMarker() => TweenAnim?.Play();

    protected override void OnDecommission() => TweenAnim?.Rewind();
}
