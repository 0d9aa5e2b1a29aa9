namespace Fivefold.Game.Foundation.Transitions;

/// <summary>Covers the screen, reports its end, then uncovers whatever was opened beneath and goes away. Runs in real time.</summary>
public sealed class TransitionPlayer : Component
{
    public event Action? TransitionEnded;

    public required ScreenEffect Effect { get; init; }
    public float CoverDuration { get; init; } = 1f;
    public float UncoverDuration { get; init; } = 0.35f;

    public void Play() => Tweens.Sequence()
        .Then(Tweens.Between(0f, 1f, CoverDuration, SetProgress).WithEase(Ease.InQuad))
        .ThenCall(() => TransitionEnded?.Invoke())
        .Then(Tweens.Between(1f, 0f, UncoverDuration, SetProgress))
        .ThenCall(SceneObject.Destroy)
        .InRealTime()
        .WithTarget(this);

    private void SetProgress(float progress) => Effect.Progress = progress;
}
