namespace Fivefold.Game.Foundation.Transitions;

/// <summary>Covers the screen, reports its end, then uncovers whatever was opened beneath and goes away. Runs in real time.</summary>
public abstract class TransitionPlayer : Component
{
    public event Action? TransitionEnded;

    public float CoverDuration { get; init; } = 1f;
    public float UncoverDuration { get; init; } = 0.45f;

    public void Play()
    {
        Draw(0f);
        Tweens.Sequence()
            .Then(Tweens.Between(0f, 1f, CoverDuration, Draw).WithEase(Ease.Linear))
            .ThenCall(() => Log.Guard(TransitionEnded))
            .Then(Tweens.Between(1f, 2f, UncoverDuration, Draw).WithEase(Ease.Linear))
            .ThenCall(SceneObject.Destroy)
            .InRealTime()
            .WithTarget(this);
    }

    /// <summary><paramref name="phase"/> runs from 0 (clear) over 1 (covered) to 2 (clear again).</summary>
    protected abstract void Draw(float phase);
}
