using Fivefold.Game.Enemies.Movement;

namespace Fivefold.Game.Enemies.Bosses;

/// <summary>A boss moves only through its tree's tasks, and nothing pushes it; this part just drops it into the arena.</summary>
public sealed class BossMovement : EnemyMovement
{
    public override void ApplyKnockBack(float force, Vector3 direction) { }

    /// <param name="onMoveUpdate">Gets the elapsed fraction at every physics step; the last may exceed 1.</param>
    public void FallDown(float height, float duration, Action<float> onMoveUpdate, Action onFallEnded)
    {
        Rigidbody.IsKinematic = true;
        Transform.Position = Transform.Position with { Y = height };
        StartRoutine(StartFallDown(duration, onMoveUpdate, onFallEnded));
    }

    /// <summary>Lets gravity do the falling, until <see cref="LandDown"/>.</summary>
    public void FallDown(float height)
    {
        Transform.Position = Transform.Position with { Y = height };
        (Rigidbody.IsKinematic, Rigidbody.FreezeY, Rigidbody.UseGravity) = (false, false, true);
    }

    public void LandDown()
    {
        (Rigidbody.FreezeY, Rigidbody.UseGravity) = (true, false);
        Transform.Position = Transform.Position.Flat();
        Rigidbody.Stop();
    }

    protected override void OnPhysicsStep() { }

    protected override void UpdateMovement(Vector3 target, float dt) { }

    private IEnumerator<Wait?> StartFallDown(float duration, Action<float> onMoveUpdate, Action onFallEnded)
    {
        var start = Transform.Position;
        for (var elapsed = 0f; !Interval.HasElapsed(elapsed, duration);)
        {
            yield return Wait.PhysicsStep;
            elapsed += Time.PhysicsStep;
            Transform.Position = Vector3.LerpClamped(start, start.Flat(), elapsed / duration);
            onMoveUpdate(elapsed / duration);
        }

        Rigidbody.IsKinematic = false;
        LandDown();
        onFallEnded();
    }
}
