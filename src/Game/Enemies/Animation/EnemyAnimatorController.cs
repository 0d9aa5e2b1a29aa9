namespace Fivefold.Game.Enemies.Animation;

public abstract class EnemyAnimatorController : Component, IDisposable
{
    /// <summary>Seconds from the start of a death until the enemy may leave the field.</summary>
    public float DeathTime { get; init; } = 1f;

    /// <summary>At the start of each life.</summary>
    public virtual void Init() { }

    public abstract void SetAttackSpeed(float attackSpeed);

    public abstract void SetMultiplierMoveSpeed(float multiplierMoveSpeed);

    public abstract void Play(EAnimationState state);

    public virtual void Play(EAnimationState state, Action playbackFinishedCallback) => Play(state);

    public virtual void Play(EAnimationState state, float animationSpeed) => Play(state);

    /// <summary>At the end of each life.</summary>
    public abstract void Dispose();

    protected override void OnDestroyed() => Dispose();
}
