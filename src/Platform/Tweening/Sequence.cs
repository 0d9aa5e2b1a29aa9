namespace Fivefold.Platform.Tweening;

/// <summary>Tweens on one timeline. Finish each one's settings before adding it; they then follow the sequence's clock.</summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;
    private float _time;

    /// <summary>Starts when everything before it has ended.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    /// <summary>Starts together with the one before it.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence At(float seconds, Tween tween)
    {
        tween.IsInSequence = true;
        _entries.Add((seconds, tween));
        _lastStart = seconds;
        Duration = MathF.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public Sequence ThenWait(float seconds) => Then(Tweens.Delay(seconds));

    public Sequence ThenCall(Action callback) => Then(Tweens.Delay(0f).OnComplete(callback));

    internal override void Reset()
    {
        base.Reset();
        _time = 0f;
        foreach (var (_, tween) in _entries)
            tween.Reset();
    }

    private protected override void Show(float progress)
    {
        var time = Ease.Evaluate(progress) * Duration;
        if (time < _time)
            GoBackTo(time);
        _time = time;

        // Checked for each entry: a callback may kill the sequence.
        for (var i = 0; i < _entries.Count && IsActive; i++)
        {
            var (start, tween) = _entries[i];
            if (progress >= 1f)
                tween.Complete();
            else if (time >= start)
                tween.Seek(time - start);
        }
    }

    // Last first, so that of two tweens on one value the earlier has the last word.
    private void GoBackTo(float time)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _entries[i];
            if (!tween.HasStarted || time >= start + tween.TotalDuration || _time < start)
                continue;
            if (tween.TotalDuration > 0f)
                tween.SeekBack(time - start);
            else
                tween.Rearm();
        }
    }
}
