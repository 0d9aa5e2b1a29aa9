/*
 * Maps the shared animation states to animator state names and plays them. A caller may leave a
 * callback with Play; it waits in a dictionary under the state's name until an AnimatorStateEvents
 * on that state reports its exit. Init has to run before such a callback can come, and Dispose
 * drops those still waiting without calling them.
 */
using Fivefold.Game.Enemies.Animation;

namespace Fivefold.Game.Enemies.Bosses;

/// <summary>Plays a boss's states on its animator, and calls back when an awaited state is left.</summary>
public sealed class BossAnimatorController : EnemyAnimatorController
{
    public const string AttackState = "Attack";
    public const string IdleState = "Idle";
    public const string DeathState = "Death";
    public const string RunState = "Run";
    public const string SpawnState = "Spawn";
    public const string ChargeState = "Charge";
    public const string ProjectileState = "Projectile";
    public const string DashState = "Dash";
    public const string FallDownState = "FallDown";
    public const string MoveMultParam = "MoveMultiplier";

    /// <summary>
    /// At most one callback for each state name.
    /// </summary>
    private readonly Dictionary<string, Action> _animationsCallbacks = [];
    private AnimatorStateEvents[] _animatorEvents = [];

    public required Animator Animator { get; init; }

    public override void Init()
    {
        // Drops earlier subscriptions, or a second Init would leave handlers on the old events. On
        // the first run the array is empty.
        Dispose();
        _animatorEvents = [.. Animator.Behaviours<AnimatorStateEvents>()];
        foreach (var events in _animatorEvents)
            events.StateExited += OnStateExit;
    }

    public override void SetAttackSpeed(float attackSpeed) { }

    public override void SetMultiplierMoveSpeed(float multiplierMoveSpeed) => Animator.SetFloat(MoveMultParam, multiplierMoveSpeed);

    public override void Play(EAnimationState state) => Play(state, 1f);

    public override void Play(EAnimationState state, Action playbackFinishedCallback) => Play(state, 1f, playbackFinishedCallback);

    /// <summary>Only running takes the multiplier.</summary>
    public override void Play(EAnimationState state, float animationSpeed)
    {
        if (state == EAnimationState.Move)
            SetMultiplierMoveSpeed(animationSpeed);
        Animator.Play(NameOf(state));
    }

    /// <summary>The callback replaces one that still waits for the same state.</summary>
    public void Play(EAnimationState state, float animationMultiplier, Action playbackFinishedCallback)
    {
        // Stored before the state is played, so an exit can't come too early to find it. The state
        // needs an AnimatorStateEvents, or the callback never comes.
        _animationsCallbacks[NameOf(state)] = playbackFinishedCallback;
        Play(state, animationMultiplier);
    }

    public override void Dispose()
    {
        foreach (var events in _animatorEvents)
            events.StateExited -= OnStateExit;
        _animationsCallbacks.Clear();
    }

    private static string NameOf(EAnimationState state) => state switch
    {
        EAnimationState.Idle => IdleState,
        EAnimationState.Move => RunState,
        EAnimationState.Attack => AttackState,
        EAnimationState.Death => DeathState,
        EAnimationState.Spawn => SpawnState,
        EAnimationState.Charge => ChargeState,
        EAnimationState.LaunchProjectile => ProjectileState,
        EAnimationState.Dash => DashState,
        EAnimationState.FallDown => FallDownState,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    /// <summary>
    /// Any exit counts, also one caused by playing another state midway. The callback is removed
    /// before it is called, so it runs once and may itself wait for the same state again.
    /// </summary>
    private void OnStateExit(string state)
    {
        if (_animationsCallbacks.Remove(state, out var callback))
            callback();
    }
}
