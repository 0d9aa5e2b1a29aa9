namespace Fivefold.Platform.Physics;

/// <summary>
/// Draws an object that moves in physics steps between its last two places, so that it glides at any frame rate. Every
/// <see cref="Body"/> is one; put a plain one on an object that a component moves by hand in its physics step.
/// </summary>
public class InterpolatedMotion : Component
{
    /// <summary>A longer move within one step is a teleport, and is drawn as one.</summary>
    private const float LongestStep = 2f;

    private Vector3? _start;
    private Vector3 _travel;

    internal void BeginStep() => _start = Transform.LocalPosition;

    /// <summary>For what was placed or teleported earlier in this step: its way starts here.</summary>
    internal void ForgetJump()
    {
        if (!HasGlided())
            BeginStep();
    }

    // In the parent's space, since the parent's own offset is inherited.
    internal void EndStep() => _travel = HasGlided() ? Transform.LocalPosition - _start.GetValueOrDefault() : Vector3.Zero;

    internal void Interpolate(float blend) =>
        Transform.DrawOffset = (blend - 1f) * (Transform.Parent is { } parent ? parent.TransformDirection(_travel * parent.WorldScale) : _travel);

    protected override void OnEnabled() => PhysicsWorld.Current.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Remove(this);
        (_start, _travel, Transform.DrawOffset) = (null, Vector3.Zero, Vector3.Zero);
    }

    private bool HasGlided() => _start is { } start && Vector3.DistanceSquared(start, Transform.LocalPosition) <= LongestStep * LongestStep;
}
