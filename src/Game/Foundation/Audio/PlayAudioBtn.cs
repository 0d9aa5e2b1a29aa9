/*
 * Subscribes to the button on the first frame, ties the subscription to this component, and looks
 * up the injected service at each click.
 */
namespace Fivefold.Game.Foundation.Audio;

/// <summary>Gives a button its click sound.</summary>
public sealed class PlayAudioBtn : Component
{
    private AudioService _audioService = null!;

    public required Button TargetBtn { get; init; }
    public required string SoundId { get; init; }

    public void Construct(AudioService audioService) => _audioService = audioService;

    protected override void OnFirstFrame() => TargetBtn.OnClick(() => _audioService.PlaySound(SoundId)).AddTo(this);
}
