namespace Fivefold.Platform.Tweening;

/// <summary>A tween authored in a template, for code that only starts and stops it. It rewinds when it is disabled.</summary>
public sealed class TweenAnimation : Component
{
    /// <summary>Makes the tween, given this object's transform.</summary>
    public required Func<Transform, Tween> Animation { get; init; }

    public bool PlayOnEnable { get; init; }

    private Tween? _tween;

    public bool IsPlaying => _tween is { IsActive: true };

    /// <summary>Does nothing while it plays already.</summary>
    public void Play()
    {
        if (!IsPlaying)
            Restart();
    }

    public void Restart()
    {
        Rewind();
        _tween = Animation(Transform).WithTarget(this);
    }

    /// <inheritdoc cref="Tween.Rewind"/>
    public void Rewind()
    {
        _tween?.Rewind();
        _tween = null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Rewind();
}
