namespace Fivefold.Game.WorldMap.Figures;

/// <summary>Makes a figure run at the pace of its mover, and fire over and over while it faces a guard.</summary>
public sealed class PlayerUnitAnimatorController : Component
{
    public const string Speed = "Speed", Attack = "Attack";

    public Animator? Animator { get; init; }
    public required UnitMover Mover { get; init; }
    public float AttackCooldown { get; init; } = 1f;

    private Routine? _attackLoop;

    public Action? OnShotAnimStart { get; set; }

    public void AttackAnimation()
    {
        StopAttackAnimation();
        _attackLoop = StartRoutine(AttackLoop());
    }

    public void StopAttackAnimation() => _attackLoop?.Stop();

    protected override void OnUpdate()
    {
        if (Mover.IsEnabled)
            Animator?.SetFloat(Speed, Mover.Speed);
    }

    private IEnumerator<Wait?> AttackLoop()
    {
        while (Animator is not null)
        {
            Animator.SetTrigger(Attack);
            OnShotAnimStart?.Invoke();
            yield return ScaledWaitCache.Get(AttackCooldown);
        }
    }
}
