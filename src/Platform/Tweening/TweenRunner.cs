namespace Fivefold.Platform.Tweening;

/// <summary>Advances one engine's tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        _tweens.Add(tween);
    }

    public void Advance(Clock clock)
    {
        // Tweens that these callbacks make wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            var seconds = tween.IsInRealTime ? clock.RealDelta : clock.Delta;
            if (tween.IsInSequence || seconds <= 0f)
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        _tweens.RemoveAll(Leaves);
    }

    public void ForEachOf(object target, Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsInSequence: false } tween && tween.Target == target)
                action(tween);
        }
    }

    /// <summary>An ended tween leaves, and so does one that a sequence has taken over.</summary>
    private static bool Leaves(Tween tween)
    {
        if (tween.IsActive && !tween.IsInSequence)
            return false;
        tween.IsListed = false;
        return true;
    }
}
