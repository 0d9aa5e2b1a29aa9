/*
 * Maps each state to a clip and starts that clip on every mesh animator at the same speed. Init
 * subscribes to the first animator alone, whose finished attack clip raises OnAttackFinished, and
 * Dispose undoes this at the end of a life. Speed changes are kept as multipliers in the
 * AnimationStates entries, so they last beyond the clip now playing.
 */
namespace Fivefold.Game.Enemies.Animation;

/// <summary>Plays an ordinary enemy's states on its baked mesh animators, all in step.</summary>
public sealed class RegularEnemyAnimatorController : EnemyAnimatorController
{
    // Made once, for every life: each life subscribes anew.
    private readonly Action<string> _onAnimationFinished;
    private AnimationState? _currentState;
    private bool _isSubscribed;

    public required OptimizedShaderMeshAnimator[] MeshAnimators { get; init; }
    public required Dictionary<EAnimationState, AnimationState> AnimationStates { get; init; }
    public required EnemyAnimationsCallbacks AnimationsCallbacks { get; init; }

    public event Action? OnAttackFinished;

    public RegularEnemyAnimatorController() => _onAnimationFinished = OnAnimationFinished;

    public override void Init()
    {
        // OnCreated and the start of a life both come here, and the flag keeps the handler from
        // being added twice. One animator is enough, as all play the same clip; more would report
        // each attack several times.
        if (_isSubscribed || MeshAnimators is not [var first, ..])
            return;
        first.AnimationFinished += _onAnimationFinished;
        _isSubscribed = true;
    }

    public override void Play(EAnimationState state)
    {
        // A state without an entry is logged, and the present animation goes on.
        if (Find(state) is not { } found)
            return;
        _currentState = found;
        foreach (var animator in MeshAnimators)
        {
            // The speed is set first, so that the clip starts at its own speed and not at that of
            // the previous state.
            animator.Speed = found.Speed;
            animator.Play(found.Id);
        }
    }

    /// <summary>Speeds up an attack clip that wouldn't fit into the attack period.</summary>
    public override void SetAttackSpeed(float attackSpeed)
    {
        if (Find(EAnimationState.Attack) is not { } attack)
            return;
        foreach (var animator in MeshAnimators)
        {
            var length = animator.Clips[attack.Index].Length;
            // attackSpeed is a period in seconds, not a rate. A clip of 1.5 seconds in a period of
            // 1 second gets the multiplier 1.5; a clip that fits leaves the multiplier as it is.
            if (length <= attackSpeed)
                continue;
            // Dividing by a zero period would make the speed infinite.
            if (attackSpeed == 0f)
            {
                Log.Error("[EnemyAnimatorController] AttackSpeed = 0!");
                return;
            }
            attack.SpeedMultiplier = length / attackSpeed;
        }
    }

    public override void SetMultiplierMoveSpeed(float multiplierMoveSpeed)
    {
        if (Find(EAnimationState.Move) is not { } move)
            return;
        move.SpeedMultiplier = multiplierMoveSpeed;
        // The multiplier is stored in any case and used at the next Play; only a move clip already
        // running needs its animators changed now.
        if (_currentState?.State != move.State)
            return;
        foreach (var animator in MeshAnimators)
            animator.Speed = move.Speed;
    }

    public void RestartCurrentAnim()
    {
        foreach (var animator in MeshAnimators)
            animator.RestartAnim();
    }

    /// <summary>
    /// OnAttackFinished keeps its subscribers, so whoever subscribes in each life must remove its
    /// handler before adding it again.
    /// </summary>
    public override void Dispose()
    {
        if (MeshAnimators is [var first, ..])
            first.AnimationFinished -= _onAnimationFinished;
        _isSubscribed = false;
        AnimationsCallbacks.Dispose();
    }

    protected override void OnCreated() => Init();

    private AnimationState? Find(EAnimationState state)
    {
        if (!AnimationStates.TryGetValue(state, out var found))
            Log.Error($"[EnemyAnimatorController] AnimationState {state} not found!");
        return found;
    }

    private void OnAnimationFinished(string clip)
    {
        foreach (var state in AnimationStates.Values)
        {
            // Clips are told apart by name, so the end of a move or death clip raises nothing.
            if (state.State != EAnimationState.Attack || state.Id != clip)
                continue;
            OnAttackFinished?.Invoke();
            return;
        }
    }
}
