namespace Fivefold.Game.Enemies.Feedback;

/// <summary>Flashes an enemy's mesh when it is hit.</summary>
public sealed class EnemyHitEffect : Component
{
    private Routine? _fadeCoroutine;

    public required Renderer MeshRenderer { get; init; }

    /// <summary>The flash's alpha at its start.</summary>
    public float HitColorValue { get; init; } = 0.3f;

    public float Duration { get; init; } = 0.3f;
    public Color DefaultColor { get; init; } = Color.White.WithAlpha(0f);

    public void ShowEffect()
    {
        StopRoutine(_fadeCoroutine);
        if (Duration > 0f)
            _fadeCoroutine = StartRoutine(FadeOut());
    }

    public void SetColor(Color color) => MeshRenderer.Material.HitColor = color;

    // A unit cleared away in mid-flash must not come back pale.
    protected override void OnDisabled() => SetColor(DefaultColor);

    private IEnumerator<Wait?> FadeOut()
    {
        var hitColor = DefaultColor.WithAlpha(HitColorValue);
        for (var time = 0f; time < Duration;)
        {
            time += Time.Delta;
            SetColor(Color.Lerp(hitColor, DefaultColor, time / Duration));
            yield return null;
        }
    }
}
