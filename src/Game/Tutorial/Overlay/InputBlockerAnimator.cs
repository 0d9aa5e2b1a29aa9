namespace Fivefold.Game.Tutorial.Overlay;

/// <summary>Fades the dim, in real time. A new fade replaces the one under way, whose callback is dropped.</summary>
public sealed class InputBlockerAnimator : Component
{
    public required Graphic BackgroundBlocker { get; init; }

    private Tween? _fade;

    public void PlayFadeIn(float alpha, float duration, Action? onComplete)
    {
        BackgroundBlocker.Alpha = 0f;
        PlayFadeOut(alpha, duration, onComplete);
    }

    public void PlayFadeOut(float alpha, float duration, Action? onComplete)
    {
        Stop();
        _fade = BackgroundBlocker.TweenAlpha(alpha, duration).InRealTime().OnComplete(() => onComplete?.Invoke());
    }

    public void Stop() => _fade?.Kill();
}
