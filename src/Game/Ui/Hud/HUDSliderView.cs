namespace Fivefold.Game.Ui.Hud;

/// <summary>A part of the HUD whose slider glides to each new value. It comes and goes by its own signals, not with the HUD.</summary>
public abstract class HUDSliderView(float progressAnimationDuration) : View<HUDViewModel>
{
    public Ease Ease { get; init; } = Ease.InOutCubic;
    public float ProgressAnimationDuration { get; init; } = progressAnimationDuration;

    private Tween? _progressTween;

    protected void Glide(Slider slider, float value)
    {
        _progressTween?.Kill();
        _progressTween = slider.TweenValue(value, ProgressAnimationDuration).WithEase(Ease);
    }
}
