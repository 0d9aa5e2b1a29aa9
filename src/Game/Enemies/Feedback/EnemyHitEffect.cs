namespace Fivefold.Game.Enemies.Feedback;

/// <summary>Flashes an enemy's mesh when it is hit.</summary>
public sealed class EnemyHitEffect : Component
{
    // Counted down here and not in a routine: a crowd takes several hits a frame, and each routine is garbage.
    private float _timeLeft;

    public required Renderer MeshRenderer { get; init; }

    /// <summary>The flash's alpha at its start.</summary>
    public float HitColorValue { get; init; } = 0.3f;

    public float Duration { get; init; } = 0.3f;
    public Color DefaultColor { get; init; } = Color.White.WithAlpha(0f);

    public void ShowEffect()
    {
        if (Duration <= 0f || !IsRunning)
            return;
        _timeLeft = Duration;
        SetColor(DefaultColor.WithAlpha(HitColorValue));
    }

    public void SetColor(Color color) => MeshRenderer.Material.HitColor = color;

    protected override void OnLateUpdate()
    {
        if (_timeLeft <= 0f)
            return;
        _timeLeft = Interval.CountDown(_timeLeft, Time.Delta);
        SetColor(Color.Lerp(DefaultColor, DefaultColor.WithAlpha(HitColorValue), _timeLeft / Duration));
    }

    // A unit cleared away in mid-flash must not come back pale.
    protected override void OnDisabled()
    {
        _timeLeft = 0f;
        SetColor(DefaultColor);
    }
}
