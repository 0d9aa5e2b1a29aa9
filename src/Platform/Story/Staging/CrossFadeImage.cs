namespace Fivefold.Platform.Story.Staging;

/// <summary>Changes pictures by fading the new one in over the old, in real time.</summary>
public class CrossFadeImage : Component
{
    private float _progress = 1f;

    public required Image Under { get; init; }
    public required Image Over { get; init; }
    public float FadeSeconds { get; init; } = 0.45f;

    public Sprite? Picture => Over.Sprite;

    protected bool IsFading => _progress < 1f;

    /// <summary>Without a picture it fades to nothing.</summary>
    public void Show(Sprite? picture)
    {
        if (picture == Over.Sprite)
            return;
        (Under.Sprite, Over.Sprite) = (Over.Sprite, picture);
        Apply(0f);
    }

    public void Clear()
    {
        Under.Sprite = Over.Sprite = null;
        Apply(1f);
    }

    protected override void OnCreated() => Clear();

    protected internal override void OnAnimate()
    {
        if (IsFading)
            Apply(MathF.Min(_progress + Time.RealDelta / FadeSeconds, 1f));
    }

    private void Apply(float progress)
    {
        _progress = progress;
        Over.Alpha = Over.Sprite is null ? 0f : progress;

        // The old picture stays whole under a new one, or what lies behind both would show through half-way.
        Under.Alpha = Under.Sprite is null || !IsFading ? 0f : Over.Sprite is null ? 1f - progress : 1f;
    }
}
