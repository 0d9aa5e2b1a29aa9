namespace Fivefold.Game.Ui.Hud;

/// <summary>The glow round the screen's edges when the squad is hit.</summary>
public sealed class UIDamageEffect : Component
{
    public required Image Image { get; init; }

    /// <summary>The glow's opacity at the moment of a hit.</summary>
    public float Intensity { get; init; } = 1f;

    public float Duration { get; init; } = 0.3f;

    private float _remaining;

    public void ShowDamageEffect()
    {
        _remaining = Duration;
        Fade();
    }

    public void SetIntensity(float intensity) => Image.Alpha = intensity;

    protected override void OnCreated()
    {
        Image.Enabled = false;
        SetIntensity(Intensity);
    }

    protected override void OnUpdate()
    {
        if (_remaining <= 0f)
            return;

        _remaining = Interval.CountDown(_remaining, Time.Delta);
        Fade();
    }

    private void Fade()
    {
        Image.Enabled = _remaining > 0f;
        SetIntensity(_remaining > 0f ? Intensity * _remaining / Duration : 0f);
    }
}
