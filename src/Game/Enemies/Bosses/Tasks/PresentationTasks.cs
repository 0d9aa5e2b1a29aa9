/*
 * Shows and sounds a boss's actions from its behaviour tree: animations, audio, effects and the
 * charge marker. The animation and audio tasks can hold the tree until they finish, the first
 * through a callback from the animator and the second by comparing the clock with an end time. The
 * other two act once and succeed.
 */
using Fivefold.Game.Enemies.Animation;
using Fivefold.Platform.Audio;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Enemies.Bosses.Tasks;

public sealed class PlayBossAnimation : LastingTask
{
    public Shared<BossAnimatorController> AnimatorController { get; init; } = Shared<BossAnimatorController>.Variable(BossVariables.BossAnimator);
    public required EAnimationState Animation { get; init; }

    /// <summary>Ignored when the task waits.</summary>
    public Shared<float> AnimationMultiplier { get; init; } = 1f;

    /// <summary>Runs until the animator leaves the state, which must have a way out.</summary>
    public bool WaitForEnd { get; init; }

    protected override void OnStart()
    {
        // Set before Play, so that a callback that came during the call would not be overwritten
        // with Running.
        TaskStatus = WaitForEnd ? TreeStatus.Running : TreeStatus.Success;
        if (WaitForEnd)
            AnimatorController.Value.Play(Animation, () => TaskStatus = TreeStatus.Success);
        else
            AnimatorController.Value.Play(Animation, AnimationMultiplier.Value);
    }
}

public sealed class PlayAudio : TreeTask
{
    private AudioService _audioService = null!;
    private float _endTime;

    public required Shared<SoundId> AudioToPlay { get; init; }

    /// <summary>Runs for the sound's length, in game time and with the sound switched off too.</summary>
    public bool WaitForEnd { get; init; }

    /// <summary>
    /// Must be called before the task starts a sound, since OnStart uses the service unchecked.
    /// </summary>
    public void Construct(AudioService audioService) => _audioService = audioService;

    protected override void OnStart()
    {
        // Without a sound, or without waiting, the end time stays at the start and the task
        // doesn't hold the tree.
        _endTime = Time.Now;
        if (AudioToPlay.Value is not { IsNone: false } id)
            return;
        _audioService.PlaySound(id);
        // Takes the length from the audio engine rather than watching playback, so the wait
        // doesn't depend on anything being heard.
        if (WaitForEnd)
            _endTime += Engine.Current.Audio.LengthOf(id);
    }

    protected override TreeStatus OnUpdate() => Interval.HasElapsed(Time.Now, _endTime) ? TreeStatus.Success : TreeStatus.Running;
}

/// <summary>Leaves an effect one metre above an object.</summary>
public sealed class PlaySimpleVfx : InstantTask
{
    public required Shared<Template<SimpleVfx>> VfxPrefab { get; init; }
    public Shared<Transform> At { get; init; } = Shared<Transform>.Variable(BossVariables.BossTransform);

    /// <summary>
    /// Takes the position and rotation at this moment, so the effect stays behind if the object
    /// moves. The offset is along the world's up, whatever the object's tilt.
    /// </summary>
    protected override void Act() => VfxPrefab.Value.Play(new DespawnAfterParticles(At.Value.Position + Vector3.Up, At.Value.Rotation));
}

public sealed class SwitchChargeDirectionView : InstantTask
{
    public Shared<BossChargeDirectionMarker> DirectionMarker { get; init; } =
        Shared<BossChargeDirectionMarker>.Variable(BossVariables.ChargeDirectionMarker);

    public required bool State { get; init; }

    /// <summary>
    /// The marker keeps this state after the task, so a tree that shows it needs a second task to
    /// hide it.
    /// </summary>
    protected override void Act() => DirectionMarker.Value.SwitchDirectionState(State);
}
