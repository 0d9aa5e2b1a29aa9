/*
 * Copies the target's position in late update; without a living target the object stays where it
 * is.
 */
namespace Fivefold.Game.Foundation.Helpers;

public sealed class FollowPosition : Component
{
    private Transform? _target;

    public void SetTarget(Transform? target) => _target = target;

    protected override void OnLateUpdate()
    {
        if (_target.Exists())
            Transform.Position = _target.Position;
    }
}
