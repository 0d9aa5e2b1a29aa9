/*
 * Turns a guard toward a target and fires its attack trigger in a loop until StopAttack, which
 * also restores the rotation recorded at creation.
 */
namespace Fivefold.Game.WorldMap;

/// <summary>A check point's guard. It only threatens: nobody is hurt on the map.</summary>
public sealed class MinimapEnemy : Component
{
    public const string IdleTrigger = "Idle", AttackTrigger = "Attack";

    public Animator? Animator { get; init; }
    public float AttackCooldown { get; init; } = 1f;

    private Quaternion _originalRotation;
    private Routine? _attackLoop;

    public void PlayAttack(Transform target)
    {
        Log.Info("MinimapEnemy DoAttack");
        RotateToTarget(target);
        // Ends a loop left from an earlier call; otherwise two would run and the trigger would
        // fire twice per cooldown.
        _attackLoop?.Stop();
        _attackLoop = StartRoutine(AttackLoop());
    }

    public void StopAttack()
    {
        Log.Info("MinimapEnemy StopAttack");
        _attackLoop?.Stop();
        Transform.Rotation = _originalRotation;
    }

    public void PlayIdle() => Animator?.SetTrigger(IdleTrigger);

    /// <summary>
    /// Takes the target's height from the guard itself, so it turns level and never tilts up or
    /// down.
    /// </summary>
    public void RotateToTarget(Transform target) => Transform.LookAt(target.Position with { Y = Transform.Position.Y });

    protected override void OnCreated() => _originalRotation = Transform.Rotation;

    private IEnumerator<Wait?> AttackLoop()
    {
        while (true)
        {
            Animator?.SetTrigger(AttackTrigger);
            yield return ScaledWaitCache.Get(AttackCooldown);
        }
    }
}
